namespace Kestrova.Content.Tests;

/// <summary>Every fixed label of every scene fits its box in every language, also one that a player seldom gets to see.</summary>
public sealed class LabelsFit : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        using var host = new HeadlessHost();
        var labels = content.Scenes.Values.SelectMany(scene => scene.FindAllInChildren<Canvas>(true))
            .Where(canvas => canvas.Owner.Parent!.FindInParents<Canvas>() is null)
            .SelectMany(canvas => LayBare(canvas, host))
            .ToList();

        var faults = new List<string>();
        foreach (var language in Language.AllOf(content))
        {
            foreach (var (label, key) in labels)
            {
                label.SwapFont(language.Definition.font);
                label.text = language.Items.FirstOrDefault(item => item.key == key)?.value ?? key;
            }
            Canvases.LayOut();
            faults.AddRange(labels.Where(label => label.Text.Overflows).Select(label => $"{language}: {Legibility.Describe(label.Text)} overflows"));
        }
        return faults;
    }

    /// <summary>Shows a copy of a canvas with all of it switched on, and with nothing left that could switch it off again.</summary>
    private static List<(Text Text, string Key)> LayBare(Canvas canvas, HeadlessHost host)
    {
        var copy = canvas.Owner.Copy(new SceneObject(canvas.Owner.Root.Name));
        var labels = copy.FindAllInChildren<LocalizedText>(true).Select(label => (label.Owner.Get<Text>(), label.key)).ToList();
        foreach (var node in copy.Tree())
        {
            node.Active = true;
            var behaviours = node.Components.Where(it => it is not (Canvas or Box or Layout or FitContent or OutsideLayout or Text));
            foreach (var component in behaviours.ToList())
                component.Destroy();
        }
        host.Spawn(copy.Root);
        return labels;
    }
}
