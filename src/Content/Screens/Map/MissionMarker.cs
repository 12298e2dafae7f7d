/*
 * Builds the marker of one mission as a canvas cell, which a WorldPin ties to the mission's point
 * on the route. The open hexagon and the lock are sibling groups, so either can be shown without
 * the other, and the medal strip is a third sibling at the lower edge. AddTo hands these parts to
 * a LevelSkin at the end, together with two loose medal templates of different sizes.
 */
namespace Kestrova.Content;

/// <summary>The cell of one mission, which stands over its place on the route.</summary>
internal static class MissionMarker
{
    private const float Side = 170;

    public static void AddTo(SceneObject parent, int mission, Camera camera)
    {
        // Missions count from 0 here, while the object's name counts from 1: mission 0 becomes
        // Mission1.
        var point = WorldRoute.PointOf(mission);
        var root = parent.Group($"Mission{mission + 1}", Area.Middle(Side, Side));

        // The level select reads a cell's depth to bring the camera to it; on the canvas only x and y count.
        root.LocalPosition = new(0, 0, point.Z);
        root.Add(new WorldPin { camera = camera, point = point, fullSizeDistance = 50, fadeRange = new(76, 85) });
        root.Add<WidgetGroup>();

        var accent = WorldRoute.ColorOf(mission);
        var open = root.Group("Open");
        open.Glow(Area.Fill(-60), accent.WithAlpha(0.55f));
        var face = open.Surface("Face", "hexagon", Area.Whole, Palette.Raised);
        open.Surface("Rim", "hexagon-frame", Area.Whole, accent);
        var number = open.Value("Number", Area.Fill(26), TextStyle.Number.Sized(48));
        number.wrap = false;
        var preview = open.Clickable(face);
        (preview.hoverGlow, preview.disabledTint) = (0.9f, new(0.45f, 0.48f, 0.55f));

        var locked = root.Group("Lock");
        var badge = locked.Surface("Badge", "disc", Area.TopRight(-8, -4, 64, 64), Palette.Night);
        badge.Owner.Icon("lock", Area.Fill(14), Palette.Muted);

        var medals = root.Surface("Medals", "pill", Area.Bottom(-34, 0, 56), Palette.Night.WithAlpha(0.85f)).Owner;
        medals.Add(new StackLayout { axis = Axis.Horizontal, alignment = Alignment.Center, padding = new(12, 0, 12, 0) });
        // Only the width follows the medals; the height stays at 56, which holds the larger medal
        // of 52.
        medals.Add(new FitContent { width = true, height = false });
        root.Add(new LevelSkin
        {
            m_Preview = preview,
            m_Locked = locked.Clickable(badge),
            m_NameText = number,
            m_ObjectiveList = medals,
            m_SmallPrimaryAchievedPrefab = Sheets.Loose(shelf => Medal(shelf, 52)),
            m_SmallAchievedPrefab = Sheets.Loose(shelf => Medal(shelf, 42)),
        });
    }

    /// <summary>
    /// The component sits on the empty medal, and the earned one is a hidden child that covers it,
    /// so switching the child on is enough to show the medal as achieved.
    /// </summary>
    private static SmallAchievement Medal(SceneObject parent, float side)
    {
        var empty = parent.Icon("medal-empty", Area.Middle(side, side)).Owner;
        return empty.Add(new SmallAchievement { m_AchivedImage = empty.Icon("medal", Area.Whole).Owner.Hidden() });
    }
}
