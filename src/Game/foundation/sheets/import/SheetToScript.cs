namespace TarvelFramework;

/// <summary>A spreadsheet and those of its tabs that are imported as balance sheets.</summary>
public sealed class SheetToScript : DataAsset
{
    public string sheetURL = "";
    public Sheet[] sheets = [];

    public sealed class Sheet
    {
        public string name = "";

        /// <summary>The tab's id within the document.</summary>
        public string gid = "";
        public bool enabled;
        public string guid = "";
    }
}
