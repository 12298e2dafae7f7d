using static Kestrova.Content.Figure;

namespace Kestrova.Content;

/// <summary>The long-lived clients of the web server, and the pictures of the waiting screen.</summary>
internal sealed class OnlineContent : IContentPack
{
    private const int ClientVersion = 1;

    public void Register(AssetLibrary library)
    {
        library.Add("managers/pvp", () => new SceneObject("Pvp").Add<PVPNetworkManager>().Owner);
        library.Add("managers/server-clock", ServerClock);
        library.Add("sprites/ui/radar", () => Drawing.Sprite(400, 400, Scope));
        library.Add("sprites/ui/radar-sweep", () => Drawing.Sprite(200, 200, Sweep));
    }

    // The reply may come in any scene, so the update notice travels with the clock. It lies over the curtain,
    // because on the title screen the very press on its button also starts a change of scene.
    private static SceneObject ServerClock()
    {
        var root = new SceneObject("ServerClock");
        var notice = Dialogs.Notice(root.Canvas("Update", MenuScenes.CurtainOrder + 1));
        return root.Add(new ServerTimeManager { clientVersion = ClientVersion, noticeModal = notice }).Owner;
    }

    private static void Scope(Pen pen)
    {
        var line = Palette.Cyan.WithAlpha(0.2f);
        pen.Fill(Circle(200, 200, 196), Ink.Radial(200, 200, 196, Palette.Cyan.WithAlpha(0.09f), Palette.Cyan.WithAlpha(0.02f)))
            .Stroke("M4 200H396M200 4V396", line.WithAlpha(0.1f), 1)
            .Radially(36, 200, 200, tick => tick.Stroke("M200 4V13", line, 1.5f));
        for (var radius = 49; radius <= 196; radius += 49)
            pen.Stroke(Circle(200, 200, radius), line, 1.2f);
    }

    // Ever narrower wedges with one leading edge add up to a trail that fades behind it.
    private static void Sweep(Pen pen)
    {
        for (var degrees = 2; degrees <= 70; degrees += 2)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            pen.Fill($"M100 100V2A98 98 0 0 0 {100 - 98 * sin} {100 - 98 * cos}Z", Palette.Cyan.WithAlpha(0.009f));
        }
        pen.Stroke("M100 100V2", Palette.Cyan.WithAlpha(0.5f), 1);
    }
}
