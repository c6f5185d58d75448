namespace Sprillholm;

/// <summary>Changes a price, or withdraws an offer, while its time window and its conditions hold.</summary>
public sealed class NEconomyModifier
{
    public NTimeModifier timeLapse = new();
    public NVarModifier variable = new();

    [Stored]
    string name = "";

    [Stored]
    bool available = true;

    [Stored]
    bool costAdditive;

    [Stored]
    float costAdditiveAmount;

    [Stored]
    float costPriceMultiplier = 1;

    [Stored]
    bool sellAdditive;

    [Stored]
    float sellAdditiveAmount;

    [Stored]
    float sellpriceMultiplier = 1;

    public string Name
    {
        get => name;
        set => name = value;
    }
    public bool Available
    {
        get => available;
        set => available = value;
    }

    /// <summary>Whether prices get <see cref="CostAdditiveAmount"/> added rather than being multiplied.</summary>
    public bool CostAdditive
    {
        get => costAdditive;
        set => costAdditive = value;
    }
    public float CostAdditiveAmount
    {
        get => costAdditiveAmount;
        set => costAdditiveAmount = value;
    }
    public float CostPriceMultiplier
    {
        get => costPriceMultiplier;
        set => costPriceMultiplier = value;
    }
    public bool SellAdditive
    {
        get => sellAdditive;
        set => sellAdditive = value;
    }
    public float SellAdditiveAmount
    {
        get => sellAdditiveAmount;
        set => sellAdditiveAmount = value;
    }
    public float SellpriceMultiplier
    {
        get => sellpriceMultiplier;
        set => sellpriceMultiplier = value;
    }

    public bool Evaluate(DateTime date) => timeLapse.Evaluate(date) && variable.Evaluate();

    public bool Evaluate(DateTime date, double[] costs, out double[] prices)
    {
        prices = GetPrices(costs);
        return Evaluate(date);
    }

    /// <summary>Whole prices; nothing keeps them above zero.</summary>
    public double[] GetPrices(double[] costs) =>
        Array.ConvertAll(
            costs,
            cost => Math.Truncate(CostAdditive ? cost + CostAdditiveAmount : cost * CostPriceMultiplier)
        );
}
