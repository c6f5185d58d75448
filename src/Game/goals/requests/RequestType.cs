namespace Sprillholm;

/// <summary>What kind of favour a request is. Only the first four are ever asked for.</summary>
public enum RequestType
{
    Progress,
    Social,
    Expedition,
    Invention,
    Critter,
    Decoration,
    Dressing,
}
