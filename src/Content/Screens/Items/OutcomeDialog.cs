/*
 * Builds the dialog for the result of a loot box or a forging, and hands its pieces to an
 * OpenItemModal. Success and failure each have their own title and message, both prepared here for
 * the modal to choose from.
 */
namespace Kestrova.Content;

/// <summary>The dialog that shows what came out of a loot box or the forge.</summary>
public static class OutcomeDialog
{
    public static OpenItemModal AddTo(SceneObject parent)
    {
        var sheet = parent.Dialog("Outcome", null, 900, 1080);
        var (modal, body, heading) = (sheet.AsModal<OpenItemModal>(), sheet.Body, sheet.Title.Owner);
        // Shared by the shine, the item and the burst, which are added in that order, so the item
        // lies over the rays and under the burst.
        var stage = Area.Top(72, 360, 360);
        // The dialog gets no title of its own; both titles fill the same heading area and would
        // overlap if shown together.
        modal.m_SuccessTitle = heading.Label("Success", Area.Whole, TextStyle.Title.In(Palette.Amber)).Owner;
        modal.m_FailedTitle = heading.Label("No luck", Area.Whole, TextStyle.Title.In(Palette.Red)).Owner.Sounding("ui/error");

        modal.m_OpenParticle = body.Group("Shine", stage);
        var rays = modal.m_OpenParticle.Surface("Rays", "rays", Area.Fill(-150), Palette.Amber.WithAlpha(0.7f));
        rays.additive = true;
        rays.Turning(24);
        modal.m_ItemSkin = ItemCells.Display(body, stage);
        modal.m_OpenPartcileExp = body.Group("Burst", stage).Hidden();
        Assets.Template("effects/ui/burst").Copy(modal.m_OpenPartcileExp);
        modal.m_OpenPartcileExp.Sounding("ui/reward");

        modal.m_ItemTitle = body.Value("Item", Area.Row(520, 120), TextStyle.Name.Sized(44)).Translated();
        modal.m_Description = body.Value("Message", Area.Row(644, 104), TextStyle.Body.In(Palette.Muted));
        (modal.successMsg, modal.failMsg) = ("Ready for your next flight.", "Better luck next time.");
        body.Button("OK", Area.Footer(0, 112), "OK", Emphasis.Primary).Bind(modal, it => it.CloseModal()).key = Key.Enter;
        return modal;
    }
}
