namespace Kestrova.Engine;

/// <summary>All the canvases on the screen, taken together.</summary>
public static class Canvases
{
    /// <summary>Refills the list with everything on the screen, back to front.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        foreach (var canvas in InOrder())
            Painter.Paint(canvas.Owner, Placement.WholeScreen, new(list, Matrix3x2.Identity, Color.White, Placement.WholeScreen.Bounds));
    }

    /// <summary>The topmost object that catches the pointer at a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var canvases = InOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Pick(canvases[i].Owner, Placement.WholeScreen, point) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The control that a press at a point would go to, whether or not it is usable.</summary>
    public static Control? ControlAt(Vector2 point) => Nearest<Control>(ObjectAt(point));

    /// <summary>Runs every layout. The frame does this at its end.</summary>
    public static void LayOut()
    {
        foreach (var canvas in World.Local<Roster<Canvas>>())
        {
            if (canvas.IsRoot)
                LayoutPass.Run(canvas.Owner);
        }
    }

    /// <summary>The first running component of a class or interface on the object or above it.</summary>
    internal static T? Nearest<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T match && node.Components[i].IsRunning)
                    return match;
            }
        }

        return null;
    }

    private static List<Canvas> InOrder()
    {
        var sorted = World.Local<List<Canvas>>();
        sorted.Clear();
        foreach (var canvas in World.Local<Roster<Canvas>>())
        {
            if (!canvas.IsRoot)
                continue;

            var at = sorted.Count;
            while (at > 0 && sorted[at - 1].sortingOrder > canvas.sortingOrder)
                at--;
            sorted.Insert(at, canvas);
        }

        return sorted;
    }

    private static SceneObject? Pick(SceneObject node, in Placement place, Vector2 point)
    {
        var catches = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { IsRunning: false }:
                case WidgetGroup { IsRunning: true, blocksPointer: false }:
                case Clipper { IsRunning: true } when !place.Contains(point):
                    return null;
                case Widget { IsRunning: true, blocksPointer: true }:
                case { IsRunning: true } and IPointerTarget:
                    catches = true;
                    break;
            }
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveInTree && !child.IsDoomed && Pick(child, place.Enter(child), point) is { } found)
                return found;
        }

        return catches && place.Contains(point) ? node : null;
    }
}
