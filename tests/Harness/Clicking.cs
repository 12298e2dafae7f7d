namespace Kestrova.Harness;

/// <summary>
/// Operates controls by name, through the real pointer. A name is that of the control's object, and may be preceded by those of
/// any of its ancestors: "Shop/Close" is the Close somewhere under Shop.
/// </summary>
public static class Clicking
{
    extension(HeadlessHost host)
    {
        /// <summary>The controls that a press would reach and operate right now, without scrolling.</summary>
        public List<Control> Clickable() => [.. Running().Where(control => control.IsUsable && control.ReachablePoint is not null)];

        /// <summary>Whether the named control can be clicked right now, without scrolling.</summary>
        public bool CanClick(string name) => Named(name).Any(control => control.IsUsable && control.ReachablePoint is not null);

        /// <summary>Scrolls the control into view and clicks it. Fails if it is hidden, covered or disabled.</summary>
        public void ClickButton(string name) => host.Click(Reach(name, Named(name)).Point);

        public void ClickButton(Control control) => host.Click(Reach(control.Owner.Name, [control]).Point);

        /// <summary>Waits for a fade or a load to make the control clickable, then clicks it.</summary>
        public void ClickWhenReady(string name, float timeLimit = 30)
        {
            host.RunUntil(() => FirstReachable(Named(name)) is not null, timeLimit, $"\"{name}\" can be clicked");
            host.ClickButton(name);
        }

        /// <summary>Drags a level slider to a share of its track.</summary>
        public void DragSlider(string name, float share)
        {
            var (control, point) = Reach(name, Named(name));
            var slider = (Slider)control;
            var track = ((slider.handle ?? slider.fill)?.Owner.Parent ?? slider.Owner).Get<Box>().ScreenRect;
            host.Drag(point, new(track.X + track.Width * share, point.Y));
        }

        public void TurnWheel(Vector2 position, float notches)
        {
            host.World.Input.MovePointer(position);
            host.World.Input.TurnWheel(notches);
            host.RunFrames();
        }
    }

    private static List<Control> Running()
    {
        Canvases.LayOut();
        return Scenes.FindAll<Control>();
    }

    private static List<Control> Named(string name) => [.. Running().Where(control => Matches(control.Owner, name.Split('/')))];

    private static bool Matches(SceneObject target, string[] steps)
    {
        var left = steps.Length - 1;
        for (var node = target.Parent; node is not null && left > 0; node = node.Parent)
        {
            if (node.Name == steps[left - 1])
                left--;
        }

        return target.Name == steps[^1] && left == 0;
    }

    private static (Control Control, Vector2 Point)? FirstReachable(List<Control> candidates)
    {
        foreach (var control in candidates.Where(control => control.IsUsable))
        {
            if (control.Owner.FindInParents<ScrollView>() is { } view && control.Owner.IsWithin(view.content.Owner))
                view.Reveal(control.Owner);
            if (control.ReachablePoint is { } point)
                return (control, point);
        }

        return null;
    }

    private static (Control Control, Vector2 Point) Reach(string name, List<Control> candidates)
    {
        if (FirstReachable(candidates) is { } found)
            return found;

        var reason = candidates.Count == 0 ? "is hidden or does not exist"
            : candidates.Find(control => control.IsUsable) is not { } usable ? "is disabled"
            : $"is out of view or covered by {Canvases.ObjectAt(usable.Owner.Find<Box>()?.ScreenRect.Center ?? Screen.Size / 2)}";
        var others = Running().Where(control => control.IsUsable && control.ReachablePoint is not null).Select(control => control.Owner.Name);
        throw new InvalidOperationException($"\"{name}\" {reason} in {Scenes.CurrentName}. Clickable: {string.Join(", ", others)}.");
    }
}
