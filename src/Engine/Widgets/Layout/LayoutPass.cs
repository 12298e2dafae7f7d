/*
 * Visits a subtree depth first in a fixed order: the layout sizes the children, the active ones
 * run this same pass, and only then come content fit, placing and scrolling, because these rest on
 * the children's finished sizes.
 */
namespace Kestrova.Engine;

/// <summary>Lays out a tree: widths go down it, then content sizes and places come back up.</summary>
internal static class LayoutPass
{
    public static void Run(SceneObject node)
    {
        Box? box = null;
        Layout? layout = null;
        FitContent? fit = null;
        ScrollView? scroll = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            // A box counts even while it is not running, unlike the other three; the first of each
            // kind wins.
            box ??= component as Box;
            if (!component.IsRunning || component is Box)
                continue;

            layout ??= component as Layout;
            fit ??= component as FitContent;
            scroll ??= component as ScrollView;
        }

        layout?.SizeChildren();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveInTree: true, IsDoomed: false } child)
                Run(child);
        }

        if (box is not null)
            fit?.Apply(box, layout);
        layout?.PlaceChildren();
        scroll?.Settle();
        box?.NoticeSize();
    }
}
