namespace Sprillholm;

/// <summary>Helpers for tools that work on audio collections.</summary>
public static class AudioCollectionUtilities
{
    /// <summary>Collections are written by hand, so this only logs the request and declines it.</summary>
    public static bool CreateAudioCollectionWithName(string name, string classType)
    {
        Log.Info(name);
        Log.Info(classType);
        return false;
    }

    public static Type[] GetAllDerivedTypes(this AppDomain domain, Type type) =>
        [
            .. domain
                .GetAssemblies()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(other => other.IsSubclassOf(type)),
        ];
}
