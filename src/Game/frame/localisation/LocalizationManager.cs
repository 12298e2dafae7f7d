namespace Planes;

/// <summary>Holds the supported languages and the current one's table from key to text.</summary>
[RunOrder(-300)]
public class LocalizationManager : PersistentSingleton<LocalizationManager>
{
    /// <summary>The profile stores an index into this: only ever append.</summary>
    public LanguageDefinition[] supportLanguages = [];

    private readonly Dictionary<string, string> localizedText = [];
    private bool isReady;

    public Font? font { get; private set; }

    public int systemLanugageIndex { get; private set; }

    /// <summary>The language whose texts are shown, which is the saved one unless the list does not hold that.</summary>
    public int languageIndex { get; private set; }

    /// <summary>As <see cref="GetLocalizedValue"/>; in a scene that is run without the managers, keys show as themselves.</summary>
    public static string Translate(string key) => instanceExists ? instance.GetLocalizedValue(key) : key;

    public string GetLocalizedValue(string key) => localizedText.GetValueOrDefault(key, key);

    public bool GetIsReady() => isReady;

    public int GetNumberOfDefinitions() => supportLanguages.Length;

    /// <summary>The index of the device's language, or 0.</summary>
    public int GetSystemLanguage()
    {
        var code = Services.Get<IDevice>().Language;
        return systemLanugageIndex = Math.Max(Array.FindIndex(supportLanguages, language => language.sysLanguage == code), 0);
    }

    public LanguageDefinition GetLanguageForIndex(int index)
    {
        if (!IsListed(index))
            Log.Info("<color=red>WARNING: No languages have been defined in the Language Manager!</color>");
        return supportLanguages[index];
    }

    /// <summary>Takes up the profile's language. Texts already on screen keep their wording until they are set again.</summary>
    /// <remarks>A saved index beyond the list, as a later build with more languages may leave, gives the device's language.</remarks>
    public void ReloadLanguage()
    {
        var saved = PlayerDataManager.instanceExists ? PlayerDataManager.instance.language : -1;
        Load(IsListed(saved) ? saved : GetSystemLanguage());
    }

    public void LoadSystemLanguage() => Load(GetSystemLanguage());

    public void SetLanguage(string fileName) => StartRoutine(LoadLocalizedTextOnAndroid(fileName));

    /// <summary>Loads a language file, also from a content folder that can only be read as a URL.</summary>
    public IEnumerator<Wait?> LoadLocalizedTextOnAndroid(string fileName)
    {
        localizedText.Clear();
        var path = PathOf(fileName);
        if (path.Contains("://"))
        {
            Log.Info(path);
            var request = WebCall.Get(path);
            Log.Error("LocalizationManager Called");
            yield return request;
            AddItems(request.Text);
        }
        else
        {
            AddItems(File.ReadAllText(path));
        }

        isReady = true;
    }

    public void LoadLocalizedText(string fileName)
    {
        localizedText.Clear();
        var path = PathOf(fileName);
        Log.Info(path);
        if (File.Exists(path))
        {
            AddItems(File.ReadAllText(path));
            Log.Info($"Data loaded, dictionary contians: {localizedText.Count} entries");
        }
        else
        {
            Log.Error("Cannot find file!");
        }

        isReady = true;
    }

    protected override void OnFirstFrame() => ReloadLanguage();

    private static string PathOf(string fileName) => $"{Services.Get<Folders>().Content}/{fileName}";

    private bool IsListed(int index) => index >= 0 && index < supportLanguages.Length;

    private void Load(int index)
    {
        var language = GetLanguageForIndex(index);
        languageIndex = index;
        font = language.font;
        SetLanguage(language.fileName);
    }

    private void AddItems(string json)
    {
        foreach (var item in Json.Read<LocalizationData>(json).items)
        {
            if (localizedText.TryAdd(item.key, item.value))
                Log.Info($"KEYS:{item.key}");
        }
    }
}
