using System.Globalization;

namespace Sprillholm;

public enum BigPetEmotion
{
    Sad,
    Neutral,
    Happy,
}

/// <summary>The saved record of one big pet.</summary>
public sealed class BigPetData
{
    public int index;
    public string name = "";
    public DressVisualPersonalization dressPersonalization = new();
    public BigPetEmotion currentEmotion = BigPetEmotion.Neutral;
    public string serializedTimeSinceLastPet = "";

    public BigPetData() { }

    public BigPetData(int index, string name, DressVisualPersonalization look) =>
        (this.index, this.name, dressPersonalization, TimeSinceLastPet) = (index, name, look, DateTime.MinValue);

    /// <summary>When it was last petted into a better mood.</summary>
    public DateTime TimeSinceLastPet
    {
        get =>
            DateTime.TryParse(serializedTimeSinceLastPet, CultureInfo.InvariantCulture, out var time)
                ? time
                : DateTime.MinValue;
        set => serializedTimeSinceLastPet = ValueText.Format(value)!;
    }

    /// <summary>The mood that being left alone has brought it to.</summary>
    public BigPetEmotion MoodAt(DateTime now) =>
        (now - TimeSinceLastPet).TotalHours switch
        {
            > 8 => BigPetEmotion.Sad,
            > 1 => BigPetEmotion.Neutral,
            _ => currentEmotion,
        };
}

/// <summary>The saved record of all pets, each at the position of its index.</summary>
public sealed class BigPetSaveData
{
    public List<BigPetData> pets = [];
}
