namespace Kestrova.Engine;

/// <summary>Small values that outlast a run. A key that was never set reads as empty, or 0.</summary>
public interface IKeyValueStore
{
    string GetString(string key);

    void SetString(string key, string value);

    int GetInt(string key);

    void SetInt(string key, int value);
}
