namespace TarvelFramework.TarvelBackend.Cloud.Interface;

/// <summary>An object that travels in the cloud payload, under its class name.</summary>
public interface IDataCloud
{
    /// <summary>Joins the cloud manager's registry, once.</summary>
    void Initialize();
    KeyValuePair<string, string> Serialize();

    /// <summary>Members that the text does not name keep their values.</summary>
    void Deserialize(string json);
}
