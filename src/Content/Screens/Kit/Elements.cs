namespace Kestrova.Content;

/// <summary>The plain pieces of a screen. Each adds one named child to its parent; later children are drawn on top.</summary>
public static class Elements
{
    extension(SceneObject parent)
    {
        /// <summary>The root of a screen.</summary>
        public SceneObject Canvas(string name, int order = 0) => new SceneObject(name, parent).Add(new Canvas { sortingOrder = order }).Owner;

        /// <summary>An empty rectangle; by default the parent's.</summary>
        public SceneObject Group(string name, Area? area = null) => new SceneObject(name, parent).Add((area ?? Area.Whole).ToBox()).Owner;

        /// <summary>A picture that keeps its shape and lets the pointer through; null for one that code fills in.</summary>
        public Image Picture(string name, Area area, Sprite? sprite = null) =>
            parent.Group(name, area).Add(new Image { sprite = sprite ?? Assets.Sprite("sprites/icons/blank"), keepAspect = true, blocksPointer = false });

        /// <summary>One of sprites/icons, named after itself.</summary>
        public Image Icon(string icon, Area area, Color? color = null)
        {
            var image = parent.Picture(icon, area, Assets.Sprite($"sprites/icons/{icon}"));
            image.color = color ?? Color.White;
            return image;
        }

        /// <summary>One of sprites/ui, stretched over the area. It lets the pointer through.</summary>
        public Image Surface(string name, string surface, Area area, Color? color = null) => parent.Group(name, area)
            .Add(new Image { sprite = Assets.Sprite($"sprites/ui/{surface}"), color = color ?? Color.White, blocksPointer = false });

        /// <summary>The glassy body of a dialog.</summary>
        public SceneObject Panel(string name, Area area) => parent.Surface(name, "panel", area).Blocking().Owner;

        /// <summary>A raised tile on a panel or page.</summary>
        public SceneObject Card(string name, Area area) => parent.Surface(name, "card", area).Owner;

        /// <summary>A sunken field, behind a list, a picture or a number.</summary>
        public SceneObject Well(string name, Area area) => parent.Surface(name, "well", area).Owner;

        /// <summary>Darkens all that lies behind, and keeps the pointer from it.</summary>
        public Image Dimmer(float strength = 0.8f) =>
            parent.Surface("Dimmer", "white", Area.Whole, Palette.Night.WithAlpha(strength)).Blocking();

        /// <summary>Darkens the top edge, for what stands there over the scenery.</summary>
        public Image Shade(float height, float strength) =>
            parent.Surface("Shade", "fade", Area.Row(0, height), Palette.Night.WithAlpha(strength));

        /// <summary>Darkens the bottom edge.</summary>
        public Image Floor(float height, float strength)
        {
            var floor = parent.Surface("Floor", "fade", Area.Footer(0, height), Palette.Night.WithAlpha(strength));
            floor.Owner.LocalScale = new(1, -1, 1);
            return floor;
        }

        /// <summary>A soft light behind something that matters.</summary>
        public Image Glow(Area area, Color color)
        {
            var glow = parent.Surface("Glow", "glow", area, color);
            glow.additive = true;
            return glow;
        }

        /// <summary>A thin line across, so far below the top, that fades at its ends.</summary>
        public Image Rule(float y, float margin = 32, Color? color = null) =>
            parent.Surface("Rule", "band", Area.Row(y, 3, margin), color ?? Palette.Edge);

        /// <summary>A text that code fills in. It shrinks to fit its area.</summary>
        public Text Value(string name, Area area, TextStyle style, string text = "")
        {
            var holder = parent.Group(name, area);
            if (style.HasRim)
                holder.Add(new Outline { color = Palette.Night.WithAlpha(0.85f), width = 3 });
            return holder.Add(new Text
            {
                text = text,
                font = Assets.Get<Font>($"fonts/{style.Font}"),
                size = style.Size,
                color = style.Color,
                alignment = style.Alignment,
                letterSpacing = style.Spacing,
                capitals = style.Capitals,
                shrinkToFit = true,
                minSize = TextStyle.Smallest,
            });
        }

        /// <summary>One line of text from outside, which may be of any length: what does not fit is cut off.</summary>
        public Text Clipped(string name, Area area, TextStyle style)
        {
            var text = parent.Group(name, area).Add<Clipper>().Owner.Value("Words", Area.Whole, style);
            text.wrap = false;
            return text;
        }

        /// <summary>Fixed words, shown in the player's language.</summary>
        public Text Label(string words, Area area, TextStyle style)
        {
            var label = parent.Value("Label", area, style, words);
            label.Owner.Add(new LocalizedText { key = words });
            return label;
        }

        /// <summary>An icon with a number beside it, in a well: coins, medals, points.</summary>
        public Text Counter(string name, Area area, string icon, Color? color = null)
        {
            var (well, height) = (parent.Well(name, area), area.Size.Y);
            well.Icon(icon, Area.Left(height * 0.16f, height * 0.72f, height * 0.72f));
            return well.Value("Amount", Area.Fill(height, 0, 20, 0), TextStyle.Number.Right.In(color ?? Palette.Amber), "0");
        }

        internal SceneObject Trough(string name, Area area) => parent.Surface(name, "bar", area, Palette.Night.WithAlpha(0.85f)).Owner;
    }

    /// <summary>Keeps the pointer from what lies behind.</summary>
    public static Image Blocking(this Image image)
    {
        image.blocksPointer = true;
        return image;
    }

    /// <summary>For a text that code fills in English: shows it in the player's language.</summary>
    public static T Translated<T>(this T text) where T : Component
    {
        text.Owner.Add<LiveTranslation>();
        return text;
    }

    /// <summary>Authors the object switched off.</summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    /// <summary>Authors the component's object switched off.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Owner.Active = false;
        return component;
    }
}
