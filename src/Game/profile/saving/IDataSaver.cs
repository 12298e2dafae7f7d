namespace Planes.Data;

/// <summary>Keeps the profile between runs. Failures are passed on to the caller.</summary>
public interface IDataSaver
{
    void Save(DataStore data);

    /// <summary>Overwrites the fields that the save names; false when there is no save.</summary>
    bool Load(DataStore data);

    void Delete();

    /// <summary>Moves an unreadable save out of the next one's way, and returns where to.</summary>
    string SetAside();
}
