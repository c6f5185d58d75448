namespace Sprillholm;

// The records that the QA server answers with.
public sealed partial class CheatsManager
{
    /// <summary>What every reply carries.</summary>
    public class Response
    {
        public int success;
        public int code;
        public string message = "";
        public int insertId;
    }

    /// <summary>The reply to a snapshot download.</summary>
    public sealed class SnapshotData : Response
    {
        public Snapshot bundle = new();
    }

    /// <summary>The reply to a macro download. A refusal has a text for its message, which only the base reads.</summary>
    public sealed class MacroData : Response
    {
        public new Macro message = new();
    }

    /// <summary>A save snapshot as the server keeps it.</summary>
    public sealed class Snapshot
    {
        public int idSnapshot = SnapShot.NotOnServer;
        public string name = "";
        public string description = "";
        public Device device = new();
        public string version = "";
        public string creationTime = "";
        public string json = "";
    }

    /// <summary>An input macro as the server keeps it.</summary>
    public sealed class Macro
    {
        public int idMacro;
        public string name = "";
        public string description = "";
        public Device device = new();
        public string version = "";
        public string creationTime = "";
        public string macro = "";

        public override string ToString() =>
            $"IDMacro: {idMacro}Name: {name}Description: {description}device: {device}version: {version}creationTime: {creationTime}macro: {macro}";
    }

    /// <summary>The device that made an upload.</summary>
    public sealed class Device
    {
        public string email = "";
        public string description = "";
        public string OS = "";
        public string resH = "";
        public string resW = "";
        public float framerate;

        public override string ToString() => description;
    }
}
