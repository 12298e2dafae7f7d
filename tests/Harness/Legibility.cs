namespace Kestrova.Harness;

/// <summary>Finds the texts on the screen that a player could not read whole.</summary>
public static class Legibility
{
    /// <summary>A line for each text that overflows its box or runs into a text beside it.</summary>
    /// <param name="within">The part of the screen to look at; by default all of it.</param>
    public static List<string> FindFaults(SceneObject? within = null)
    {
        Canvases.LayOut();
        var faults = new List<string>();

        // A name from outside may be of any length, and is cut off on purpose.
        var labels = Shown(within).Where(label => !(label.literal && label.Owner.Parent?.Find<Clipper>() is not null)).ToList();
        foreach (var (index, label) in labels.Index())
        {
            if (label.Overflows)
                faults.Add($"{Describe(label)} overflows");
            foreach (var other in labels.Skip(index + 1).Where(other => other.Owner.Parent == label.Owner.Parent && Collide(label, other)))
                faults.Add($"{Describe(label)} runs into \"{other.text}\"");
        }
        return faults;
    }

    /// <summary>The texts that are switched on and say something.</summary>
    public static IEnumerable<Text> Shown(SceneObject? within = null) =>
        (within?.FindAllInChildren<Text>() ?? Scenes.FindAll<Text>()).Where(label => label.IsRunning && !string.IsNullOrWhiteSpace(label.text));

    public static string Describe(Text label) => $"{label.Owner}: \"{label.text.ReplaceLineEndings(" / ")}\"";

    private static bool Collide(Text first, Text second) =>
        InkOf(first) is { } one && InkOf(second) is { } other
        && one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    private static Rect? InkOf(Text label)
    {
        if (label.Owner.Find<Box>() is not { ActualSize.X: > 0 } box)
            return null;

        // A line is higher than its letters, and those of two texts should not come nearer than a space.
        var (area, shrink) = (box.ScreenRect, label.ShownSize / label.size);
        var scale = area.Width / box.ActualSize.X;
        var size = label.SizeWithin(box.ActualSize.X / shrink) * shrink * scale;
        var margin = new Vector2(0.12f, -0.12f) * label.ShownSize * scale;
        var corner = new Vector2(area.X, area.Y) + (area.Size - size) * label.alignment.Anchor - margin;
        return new(corner.X, corner.Y, size.X + 2 * margin.X, size.Y + 2 * margin.Y);
    }
}
