namespace Kestrova.Content;

/// <summary>Finishing touches that the hangar's screens share.</summary>
internal static class HangarSheets
{
    /// <summary>Makes the sheet a hidden dialog, which its own button and the back key close.</summary>
    public static Modal AsModal(this Sheet sheet)
    {
        var modal = sheet.Root.Add<Modal>().Hidden();
        sheet.Close.Bind(modal, open => open.CloseModal()).Owner.Add<BackButton>();
        return modal;
    }
}
