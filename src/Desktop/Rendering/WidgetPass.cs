/*
 * Paints the canvases' items in their order, batching neighbours that share a clip. An item that
 * shows a camera interrupts the batch: the camera is drawn into the shared scene, and the result
 * is then laid into the window within the item's area.
 */
namespace Kestrova.Desktop;

/// <summary>Draws the canvases over the finished picture of the cameras.</summary>
internal sealed class WidgetPass(QuadBatch quads, DrawItemPainter painter, CameraPass cameras, PostEffects post)
{
    private readonly DrawList m_Items = new();

    /// <param name="picture">The window's pixels that the canvas fills.</param>
    public void Draw(Rect picture)
    {
        var scale = picture.Height / Screen.Height;
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, picture.Width, 0, picture.Height, -1, 1);
        Rect? clip = null;
        Canvases.Draw(m_Items);
        quads.Atlas.PaintAhead(m_Items);
        foreach (ref readonly var item in m_Items.Items)
        {
            if (item.Kind == DrawKind.CameraView)
            {
                quads.Flush();
                DrawView(item, picture, scale);
                // DrawView has changed the target, viewport and scissor, so the next item must
                // begin a batch anew even if its clip is the same.
                clip = null;
                continue;
            }

            if (item.Clip != clip)
            {
                // Waiting quads have to be drawn before the scissor moves, or they would be cut by
                // the next item's clip.
                quads.Flush();
                quads.Begin(toClip, testsDepth: false);
                Clip(picture, InPixels(item.Clip, scale));
                clip = item.Clip;
            }
            painter.PaintOnScreen(item, scale);
        }
        quads.Flush();
    }

    private static Rect InPixels(Rect area, float scale) => Rect.Between(Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));

    private static void Clip(Rect picture, Rect area) =>
        Gpu.Scissor(Rect.Between(picture.Min + area.Min, picture.Min + area.Max).Intersect(picture));

    // The cameras are done with the scene's picture by now, so each view borrows it.
    private void DrawView(in DrawItem item, Rect picture, float scale)
    {
        var camera = item.Camera!;
        var area = InPixels(Rect.Between(item.A.Position, item.C.Position), scale);
        if (area.Width < 1 || area.Height < 1)
            return;

        var isOpaque = camera.background.A > 0;
        post.Scene.Begin();
        Gpu.Clear(Color.Clear);
        // The area is scaled from the window's pixels to the scene's: with a picture 1080 high and
        // a scene 2160 high, 100 to 300 becomes 200 to 600. The view thus keeps its relative
        // place, and Finish can cover the whole picture while the scissor lets only this area
        // through.
        cameras.Draw(camera, InPixels(area, post.Scene.Area.Height / picture.Height), below: null, marksGlow: isOpaque);
        post.Bloom(marksGlow: isOpaque);

        Rlgl.DisableFramebuffer();
        Gpu.Viewport(picture);
        Clip(picture, area.Intersect(InPixels(item.Clip, scale)));
        post.Finish(camera, isOpaque, item.Color.A);
    }
}
