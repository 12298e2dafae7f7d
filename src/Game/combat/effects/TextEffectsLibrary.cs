/*
 * Maps a TextType to its FloatingText template and hands out pooled copies. The first
 * ShowFloatingText returns the copy so that its caller can go on to set it up; the overload with a
 * string builds on it and sets the text.
 */
namespace Planes.Effects;

/// <summary>What a floating text announces.</summary>
public enum TextType
{
    Score,
    CriticalScore,
    PlatoonClear,
    WaveClear,
    PlatoonComboClear,
    WaveComboClear,
}

/// <summary>The long-lived source of floating texts. Each copy returns to its pool by itself.</summary>
public sealed class TextEffectsLibrary : PersistentSingleton<TextEffectsLibrary>
{
    public FloatingText scoreText = null!;
    public FloatingText criticalScoreText = null!;
    public FloatingText platoonClearText = null!;
    public FloatingText waveClearText = null!;
    public FloatingText platoonComboClearText = null!;
    public FloatingText waveComboClearText = null!;

    /// <summary>
    /// Score has no arm of its own but shares the fallback, so a new TextType without an arm here
    /// would show as a plain score.
    /// </summary>
    public FloatingText GetTypeText(TextType type) => type switch
    {
        TextType.CriticalScore => criticalScoreText,
        TextType.PlatoonClear => platoonClearText,
        TextType.WaveClear => waveClearText,
        TextType.PlatoonComboClear => platoonComboClearText,
        TextType.WaveComboClear => waveComboClearText,
        _ => scoreText,
    };

    public FloatingText ShowFloatingText(TextType type, Vector3 position = default)
    {
        var template = GetTypeText(type).Owner;
        // The template's own rotation is passed on, so a text keeps its authored angle.
        return Poolable.TryGetPoolable<FloatingText>(template, position, template.Rotation);
    }

    public void ShowFloatingText(TextType type, Vector3 position, string text) => ShowFloatingText(type, position).SetText(text);
}
