namespace Kestrova.Content;

/// <summary>How much a button stands out. A screen has one primary button.</summary>
public enum Emphasis
{
    Plain,
    Primary,

    /// <summary>For spending and claiming.</summary>
    Reward,

    Danger,
}

/// <summary>The things that a player operates.</summary>
public static class Inputs
{
    extension(SceneObject parent)
    {
        /// <summary>A button with translated words, and perhaps an icon before them.</summary>
        public Button Button(string name, Area area, string words, Emphasis emphasis = Emphasis.Plain, string? icon = null)
        {
            var button = parent.BlankButton(name, area, emphasis);
            var side = MathF.Min(area.Size.Y * 0.5f, 56);
            if (icon is not null)
                button.Owner.Icon(icon, Area.Left(28, side, side), emphasis.Ink);
            button.Owner.Label(words, Area.Fill(icon is null ? 16 : side + 36, 4, icon is null ? 16 : 24, 4),
                TextStyle.Action.In(emphasis.Ink));
            return button;
        }

        /// <summary>A square button that shows only an icon.</summary>
        public Button IconButton(string name, Area area, string icon, Emphasis emphasis = Emphasis.Plain)
        {
            var button = parent.BlankButton(name, area, emphasis);
            button.Owner.Icon(icon, Area.Fill(area.Size.Y * 0.24f), emphasis.Ink);
            return button;
        }

        /// <summary>A tile of a menu: an icon over translated words.</summary>
        public Button TileButton(string name, Area area, string icon, string words, Color? color = null)
        {
            var button = parent.BlankButton(name, area);
            button.Owner.Icon(icon, Area.Fill(16, 24, 16, 68), color ?? Palette.Cyan);
            button.Owner.Label(words, Area.Footer(12, 48, 8), TextStyle.Caption.In(Palette.Text));
            return button;
        }

        /// <summary>A button's face, for content of one's own in <c>emphasis.Ink</c>.</summary>
        public Button BlankButton(string name, Area area, Emphasis emphasis = Emphasis.Plain)
        {
            var holder = parent.Group(name, area);
            if (emphasis is Emphasis.Primary or Emphasis.Reward)
                holder.Surface("Halo", "halo", Area.Fill(-30), emphasis.Tint.WithAlpha(0.35f));
            return holder.Clickable(holder.Surface("Face", emphasis == Emphasis.Plain ? "button" : "button-lit", Area.Whole, emphasis.Tint));
        }

        /// <summary>Makes this object a button that clicks; the face, by default its own image, lights up under the pointer.</summary>
        public Button Clickable(Image? face = null) =>
            parent.Add(new Button { face = face }).Bind(parent.Add<UIButtonAudio>(), audio => audio.OnClick());

        /// <summary>A slider from 0 to 1 with a handle to drag.</summary>
        public Slider Slider(string name, Area area, Color? color = null)
        {
            var holder = parent.Group(name, area);
            var track = holder.Trough("Track", new(new(0, 0.5f), new(1, 0.5f), Vector2.Zero, new(-48, 16)));
            var fill = track.Surface("Fill", "bar", Area.Whole, color ?? Palette.Cyan);
            var handle = track.Surface("Handle", "hexagon", Area.Middle(56, 56), Palette.Text);
            return holder.Add(new Slider { fill = fill.Owner.Get<Box>(), handle = handle.Owner.Get<Box>(), face = handle });
        }

        /// <summary>A bar that code sets through a slider's value; the player cannot move it.</summary>
        public Slider Gauge(string name, Area area, Color color)
        {
            var trough = parent.Trough(name, area);
            var fill = trough.Group("Inside", Area.Fill(3)).Surface("Fill", "bar", Area.Whole, color);
            return trough.Add(new Slider { fill = fill.Owner.Get<Box>(), interactable = false, startValue = 1 });
        }
    }

    extension(Emphasis emphasis)
    {
        /// <summary>The colour of what stands on such a button.</summary>
        public Color Ink => emphasis is Emphasis.Primary or Emphasis.Reward ? Palette.Night : Palette.Text;

        private Color Tint => emphasis switch
        {
            Emphasis.Primary => Palette.Cyan,
            Emphasis.Reward => Palette.Amber,
            Emphasis.Danger => Palette.Red.Shade(0.85f),
            _ => Color.White,
        };
    }
}
