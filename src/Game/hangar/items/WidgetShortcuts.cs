namespace Planes.UI;

/// <summary>What the hangar's cells and tabs all do to their widgets.</summary>
internal static class WidgetShortcuts
{
    /// <summary>Gives a button's face another sprite.</summary>
    public static void Wear(this Button button, Sprite? sprite) => button.Face?.sprite = sprite;

    /// <summary>Sets a label and switches it on.</summary>
    public static void Reveal(this Text label, string text) => (label.Owner.Active, label.text) = (true, text);

    /// <summary>Switches an effect on and plays it for some seconds.</summary>
    public static void PlayFor(this SceneObject effect, float seconds) => effect.Get<ParticleSystemRestart>().Restart(seconds);

    public static Color TabCaptionColor(bool isSelected) => isSelected ? new(1, 0.92156863f, 0.015686275f) : Color.Grey;
}
