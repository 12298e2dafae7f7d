namespace Kestrova.Content;

/// <summary>The parts of a framed screen.</summary>
/// <param name="Root">Covers the whole screen: the object to show and hide.</param>
/// <param name="Body">The room below the heading, margins taken off.</param>
/// <param name="Close">Not yet bound to anything.</param>
public sealed record Sheet(SceneObject Root, SceneObject Body, Text Title, Button Close);

/// <summary>Frames, stacks and scrolling lists.</summary>
public static class Containers
{
    /// <summary>The space between a page's content and the edges of the screen.</summary>
    public const float Margin = 40;

    public const float Gap = 16;

    extension(SceneObject parent)
    {
        /// <summary>
        /// A whole screen, 1000 by 1720 inside, with a back button and a title; the top right 320 units are free for a counter.
        /// </summary>
        /// <param name="opaque">False to let the scene show through.</param>
        public Sheet Page(string name, string title, bool opaque = true)
        {
            var root = parent.Group(name);
            root.Surface("Backdrop", "backdrop", Area.Whole, opaque ? Color.White : Color.Clear).Blocking();
            root.Shade(240, opaque ? 0.4f : 0.9f);
            var close = root.IconButton("Back", Area.TopLeft(Margin, 32, 96, 96), "back");
            var heading = root.Label(title, Area.Row(32, 96, 160, 368), TextStyle.Title.Left);
            return new(root, root.Group("Body", Area.Fill(Margin, 160, Margin, Margin)), heading, close);
        }

        /// <summary>A panel over the dimmed screen, with a title and a cross; inside it is 96 narrower and 184 lower.</summary>
        /// <param name="title">Null for one that code fills in.</param>
        public Sheet Dialog(string name, string? title, float width, float height)
        {
            var root = parent.Group(name);
            root.Dimmer();
            var panel = root.Panel("Panel", Area.Middle(width, height));
            var (line, style) = (Area.Row(24, 80, 120), TextStyle.Title.Sized(44));
            var heading = title is null ? panel.Value("Title", line, style) : panel.Label(title, line, style);
            panel.Rule(116, color: Palette.Cyan.WithAlpha(0.6f));
            var close = panel.IconButton("Close", Area.TopRight(24, 24, 80, 80), "close");
            return new(root, panel.Group("Body", Area.Fill(48, 136, 48, 48)), heading, close);
        }

        /// <summary>Children go downwards, as wide as the column.</summary>
        public SceneObject Column(string name, Area area, float spacing = Gap) =>
            parent.Group(name, area).Add(new StackLayout { spacing = spacing, stretchAcross = true }).Owner;

        /// <summary>Children go rightwards at their own size.</summary>
        public SceneObject Row(string name, Area area, float spacing = Gap, Alignment alignment = Alignment.Center) =>
            parent.Group(name, area).Add(new StackLayout { axis = Axis.Horizontal, spacing = spacing, alignment = alignment }).Owner;

        /// <summary>Children share the width and take the height: tabs, and buttons side by side.</summary>
        public SceneObject EvenRow(string name, Area area, float spacing = Gap) =>
            parent.Group(name, area)
                .Add(new StackLayout { axis = Axis.Horizontal, spacing = spacing, stretchAcross = true, shareLength = true }).Owner;

        public SceneObject Grid(string name, Area area, Vector2 cell, float spacing = Gap) =>
            parent.Group(name, area).Add(new GridLayout { cellSize = cell, spacing = new(spacing), alignment = Alignment.Top }).Owner;

        /// <summary>A scrolling column; put the rows under its content.</summary>
        public ScrollView ScrollList(string name, Area area, float spacing = Gap) =>
            parent.Scrolling(name, area, new StackLayout { spacing = spacing, stretchAcross = true });

        /// <summary>A scrolling grid; put the cells under its content.</summary>
        public ScrollView ScrollGrid(string name, Area area, Vector2 cell, float spacing = Gap) =>
            parent.Scrolling(name, area, new GridLayout { cellSize = cell, spacing = new(spacing) });

        // The scrollbar lies just outside the area, in the margin.
        private ScrollView Scrolling(string name, Area area, Layout layout)
        {
            var holder = parent.Group(name, area);
            var view = holder.Group("View");
            var content = view.Group("Content", Area.Row(0, 0));
            content.Add(layout);
            content.Add<FitContent>();

            var track = holder.Group("Scrollbar", new(new(1, 0), Vector2.One, new(18, 0), new(28, 0)));
            track.Surface("Groove", "bar", Area.Fill(10, 0, 10, 0), Palette.Edge.WithAlpha(0.25f));
            var handle = track.Surface("Handle", "bar", Area.Fill(9, 0, 9, 0), Palette.Cyan.WithAlpha(0.7f));
            var scrollbar = track.Add(new Scrollbar { handle = handle.Owner.Get<Box>(), face = handle });
            return view.Add(new ScrollView { content = content.Get<Box>(), scrollbar = scrollbar });
        }
    }
}
