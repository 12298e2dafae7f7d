/*
 * Shows a notice whose texts, buttons and OK action are prepared by SetupNotice and can be
 * displayed later. OpenNotice replaces the texts and opens the dialog, but keeps the buttons and
 * actions of the last setup. Both buttons close the notice; for the URL type, OK first runs the
 * submitted action and then opens the link.
 */
namespace Planes.UI;

/// <summary>Which buttons a notice has.</summary>
public enum NoticeType
{
    Confirm,
    Close,

    /// <summary>Both; OK opens the store link.</summary>
    URL,
}

/// <summary>A notice with a title and up to two buttons: the update notice and the review prompt.</summary>
public class NoticeModal : Modal
{
    public SceneObject m_NoticePanel = null!;
    public Box m_ContentPanel = null!;
    public Text m_Title = null!;
    public Text m_Description = null!;
    public Button m_NKButton = null!;
    public Button m_OKButton = null!;
    public int m_Height = 760;
    public string m_IOSURL = "";
    public string m_AndroidURL = "";

    private Action? okAction;
    private Action? submitAction;

    public void SetupURL(string iosURL, string andURL) => (m_IOSURL, m_AndroidURL) = (iosURL, andURL);

    /// <summary>Fills the notice without opening it. A missing label leaves the button's caption.</summary>
    public void SetupNotice(NoticeType noticeType, string? title, string desc, string? nkBtnLabel, string? okBtnLabel, Action? submit)
    {
        SetTexts(title, desc);
        SetCaption(m_NKButton, nkBtnLabel);
        SetCaption(m_OKButton, okBtnLabel);
        // A value outside the enum leaves both buttons as they were.
        if (Enum.IsDefined(noticeType))
        {
            // Confirm shows only OK, Close shows only the NK button, and URL passes both tests and
            // shows both.
            m_OKButton.Owner.Active = noticeType != NoticeType.Close;
            m_NKButton.Owner.Active = noticeType != NoticeType.Confirm;
        }

        okAction = noticeType == NoticeType.URL ? URLAction : null;
        submitAction = submit;
    }

    public void OpenNotice(string title, string desc)
    {
        Show();
        SetTexts(title, desc);
    }

    public void SetHeight(int height) => m_ContentPanel.SetHeight(height);

    public void OnClickNKButton() => CloseModal();

    public void OnClickOKButton()
    {
        // A null action makes OK a plain close.
        okAction?.Invoke();
        CloseModal();
    }

    public void URLAction()
    {
        submitAction?.Invoke();
        Services.Get<UrlOpener>().Open(m_AndroidURL);
    }

    public override void CloseModal()
    {
        m_NoticePanel.Active = false;
        base.CloseModal();
    }

    private static void SetCaption(Button button, string? key)
    {
        if (key is not null)
            button.Owner.FindInChildren<Text>()?.LocalizedTextExt(key);
    }

    private void SetTexts(string? title, string desc)
    {
        // A null title hides its whole object, and a later title switches it on again.
        m_Title.Owner.Active = title is not null;
        m_Title.LocalizedTextExt(title);
        m_Description.LocalizedTextExt(desc);
    }
}
