namespace Planes.Data;

public partial class PlayerDataManager
{
    private readonly IDataSaver m_Saver = new EncryptedJsonSaver();

    // While this is set, the file on disk may be all that is left of the player's progress, and must not be written over.
    private bool m_SaveIsUnreadable;

    /// <summary>Writes the whole profile. When the disk refuses, that is reported and play goes on.</summary>
    public void SaveData()
    {
        try
        {
            SetUnreadableSaveAside();
            m_Saver.Save(m_Data);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Alert($"The profile could not be saved: {exception.Message}");
        }
    }

    public void DeletePlayerData()
    {
        m_Saver.Delete();
        m_SaveIsUnreadable = false;
    }

    private static DataStore FirstRunProfile()
    {
        var data = new DataStore { currency = 5000, skillPoints = 1 };
        if (data.unlockedPlanes.Length > 0)
            data.unlockedPlanes[0] = true;
        data.equippedParts[3] = new(89, 1, new(0, 1));
        data.equippedParts[5] = new(39, 1, new(0, 1));
        data.settingsData = new()
        {
            language = LocalizationManager.instanceExists ? LocalizationManager.instance.GetSystemLanguage() : 0,
            country = 238,
            musicVolume = -5,
            sfxVolume = -20,
            masterVolume = -5,
        };
        return data;
    }

    private void LoadProfile()
    {
        m_Data = FirstRunProfile();
        Log.Enabled = false;
        try
        {
            m_Saver.Load(m_Data);
            Log.Info($"Load Data : {playerName}, Plane Index : {selectedPlane}");
        }
        catch (Exception exception)
        {
            // Whatever a damaged file makes go wrong, nothing of it stays in the profile.
            Log.Alert($"The saved profile could not be read, so a new one begins: {exception.Message}");
            m_Data = FirstRunProfile();
            m_SaveIsUnreadable = true;
            SaveData();
        }
    }

    private void SetUnreadableSaveAside()
    {
        if (!m_SaveIsUnreadable)
            return;
        Log.Alert($"The unreadable save is kept as {m_Saver.SetAside()}");
        m_SaveIsUnreadable = false;
    }
}
