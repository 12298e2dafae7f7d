namespace Kestrova.Content;

/// <summary>Buttons of which one in a row is the chosen one.</summary>
public static class Tabs
{
    public static Sprite On => Assets.Sprite("sprites/ui/tab-on");
    public static Sprite Off => Assets.Sprite("sprites/ui/tab");

    extension(SceneObject parent)
    {
        /// <summary>A tab for an even row: 88 high for words alone, 112 with an icon over them.</summary>
        public T Tab<T>(string name, string words, string? icon = null) where T : CategorySkin, new()
        {
            var button = parent.Choice(name, words, icon);
            var caption = button.Owner.FindInChildren<Text>();
            return button.Owner.Add(new T { m_Preview = button, m_NameText = caption, m_SelectedSprite = On, m_UnSelectedSprite = Off });
        }

        /// <summary>The button of a tab, for code that swaps <see cref="On"/> and <see cref="Off"/> itself.</summary>
        public Button Choice(string name, string words, string? icon = null)
        {
            var holder = parent.Surface(name, "tab", Area.Middle(200, 88)).Owner;
            if (icon is null)
            {
                holder.Label(words, Area.Fill(12, 4, 12, 4), TextStyle.Action.Sized(34));
            }
            else
            {
                holder.Icon(icon, Area.Fill(8, 14, 8, 50), Palette.Text);
                holder.Label(words, Area.Footer(10, 38, 4), TextStyle.Caption.In(Palette.Text));
            }

            return holder.Clickable();
        }
    }
}
