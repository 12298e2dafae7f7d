using System.Text.RegularExpressions;

namespace Planes.UI;

/// <summary>Translates whatever is written, in English, into the text on its object: as a whole if it can, else piece by piece.</summary>
public sealed partial class LiveTranslation : Component
{
    private string? m_Shown;

    // Line breaks, colour tags and the signs between a caption and its value.
    [GeneratedRegex(@"(\r?\n|</?color[^>]*>| [:-] )")]
    private static partial Regex Joints { get; }

    protected override void OnLateFrame()
    {
        ref var text = ref Owner.Find<WorldText>() is { } inWorld ? ref inWorld.text : ref Owner.Get<Text>().text;
        if (!ReferenceEquals(text, m_Shown))
            text = m_Shown = Translate(text);
    }

    private static string Translate(string words) => LocalizationManager.Translate(words) is var whole && whole != words
        ? whole
        : string.Concat(Joints.Split(words).Select(LocalizationManager.Translate));
}
