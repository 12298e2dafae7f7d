/*
 * Builds the loading curtain and the alert, notice and purchase dialogs under a given parent, and
 * hands each modal the widgets that it fills in later. Alert, Notice and Buy start from a Dialog
 * frame: Stacked fits its height to the shown children, then AsModal hides it and wires its close
 * button and the back key. The curtain has no such frame and stays visible. Texts that change at
 * run time are made with Value or Paragraph and stored in the modal's fields.
 */
namespace Kestrova.Content;

/// <summary>The small dialogs that several scenes have. Each is added hidden, but for the curtain.</summary>
public static class Dialogs
{
    private const float Width = 900;
    private const float ButtonHeight = 112;

    /// <summary>The loading curtain, shut. It lies on top of its siblings so far.</summary>
    public static LoadingModal Curtain(SceneObject parent)
    {
        var root = parent.Group("Curtain");
        root.Surface("Cloth", "white", Area.Whole, Palette.Night).Blocking();
        root.Picture("Emblem", Area.Middle(240, 150), Assets.Sprite("sprites/ui/emblem")).color = Color.White.WithAlpha(0.5f);
        root.Add<FadingGroup>();
        // The argument is evaluated first, so the WidgetGroup is already on the root when the
        // modal that refers to it is added.
        return root.Add(new LoadingModal { m_CanvasGroup = root.Add<WidgetGroup>() });
    }

    public static AlertModal Alert(SceneObject parent)
    {
        var sheet = parent.Dialog("Alert", "Notice", Width, 0).Stacked(24);
        var alert = sheet.AsModal<AlertModal>();
        sheet.Root.Sounding("ui/error");
        sheet.Body.Icon("warning", Area.Row(0, 104), Palette.Amber);
        (alert.m_AlertPanel, alert.m_Description) = (sheet.Root, Paragraph(sheet.Body, "Message"));
        sheet.Body.Button("OK", Area.Row(0, ButtonHeight), "OK", Emphasis.Primary).Bind(alert, it => it.CloseModal()).key = Key.Enter;
        return alert;
    }

    public static NoticeModal Notice(SceneObject parent)
    {
        // The frame gets no title of its own; the modal receives the title's text and sets it for
        // each notice.
        var sheet = parent.Dialog("Notice", null, Width, 0).Stacked(24);
        // The close button and the back key count as Dismiss, not as OK, so leaving the notice
        // never confirms it.
        var notice = sheet.AsModal<NoticeModal>(it => it.OnClickNKButton());
        (notice.m_NoticePanel, notice.m_ContentPanel, notice.m_Title) = (sheet.Root, sheet.Body.Get<Box>(), sheet.Title);
        sheet.Body.Picture("Emblem", Area.Row(0, 150), Assets.Sprite("sprites/ui/emblem"));
        notice.m_Description = Paragraph(sheet.Body, "Message");
        notice.m_OKButton = Captioned(sheet.Body, "OK", Emphasis.Primary).Bind(notice, it => it.OnClickOKButton());
        notice.m_NKButton = Captioned(sheet.Body, "Dismiss", Emphasis.Plain).Bind(notice, it => it.OnClickNKButton());
        return notice;

        // The name serves as the object's name and as the first caption. The caption is a separate
        // Value on a blank button, so its words can change with the notice.
        static Button Captioned(SceneObject body, string name, Emphasis emphasis)
        {
            var button = body.BlankButton(name, Area.Row(0, ButtonHeight), emphasis);
            button.Owner.Value("Caption", Area.Fill(16, 4, 16, 4), TextStyle.Action.In(emphasis.Ink), name);
            return button;
        }
    }

    /// <summary>The confirmation of a purchase or a sale. It covers the screen, so the selection cannot change behind it.</summary>
    public static BuyModal Buy(SceneObject parent)
    {
        var sheet = parent.Dialog("BuyDialog", "Confirm", Width, 0).Stacked();
        var buy = sheet.AsModal<BuyModal>();

        // The offer and the refusal both start hidden, so the modal has to show the one that
        // applies. The dialog's height then follows that section alone.
        var offer = buy.m_BuyPanel = sheet.Body.Section("Offer", 32).Hidden();
        buy.m_Description = Paragraph(offer, "Question");
        buy.m_Cost = offer.Group("Price", Area.Row(0, 96)).Counter("Coins", Area.Middle(360, 96), "coin");
        var buttons = offer.EvenRow("Buttons", Area.Row(0, ButtonHeight));
        buttons.Button("Cancel", Area.Middle(0, ButtonHeight), "Cancel").Bind(buy, it => it.CloseModal());
        // Enter confirms here and closes in the refusal below, which relies on the two sections
        // not being shown together.
        buttons.Button("Confirm", Area.Middle(0, ButtonHeight), "OK", Emphasis.Reward).Bind(buy, it => it.BuyItem()).key = Key.Enter;

        // The error sound belongs to this section and not to the dialog's root as in Alert, so it
        // goes with a refusal and not with an offer.
        var refusal = buy.m_InsufficientFundsPanel = sheet.Body.Section("Refusal", 24).Hidden().Sounding("ui/error");
        refusal.Icon("coin", Area.Row(0, 120), Color.White.WithAlpha(0.6f));
        buy.m_InsufficientFundsText = refusal.Value("Message", Area.Row(0, 96), TextStyle.Name.Sized(44).In(Palette.Red));
        refusal.Button("OK", Area.Row(0, ButtonHeight), "OK").Bind(buy, it => it.CloseModal()).key = Key.Enter;
        return buy;
    }

    private static Text Paragraph(SceneObject parent, string name)
    {
        // The row's height of 0 is replaced by FitContent: a short message still takes 112, and a
        // longer one grows and pushes the rest of the stack down.
        var text = parent.Value(name, Area.Row(0, 0), TextStyle.Name);
        text.lineSpacing = 1.15f;
        text.Owner.Add(new FitContent { minSize = new(0, 112) });
        return text;
    }
}
