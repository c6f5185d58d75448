namespace Sprillholm.Workbench.Sounds;

/// <summary>Recipes by the name of the sound they make. Tunes keep to C, D, E, G and A, so any two sound well together.</summary>
interface IRecipeBook
{
    Dictionary<string, Func<Take>> Recipes { get; }
}
