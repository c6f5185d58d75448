namespace Sprillholm;

/// <summary>Changes a price, or withdraws an offer, while its time window and its conditions hold.</summary>
public sealed class NEconomyModifier
{
    public NTimeModifier timeLapse = new();
    public NVarModifier variable = new();

    [field: Stored]
    public string Name { get; set; } = "";

    [field: Stored]
    public bool Available { get; set; } = true;

    /// <summary>Whether prices get <see cref="CostAdditiveAmount"/> added rather than being multiplied.</summary>
    [field: Stored]
    public bool CostAdditive { get; set; }

    [field: Stored]
    public float CostAdditiveAmount { get; set; }

    [field: Stored]
    public float CostPriceMultiplier { get; set; } = 1;

    [field: Stored]
    public bool SellAdditive { get; set; }

    [field: Stored]
    public float SellAdditiveAmount { get; set; }

    [field: Stored]
    public float SellpriceMultiplier { get; set; } = 1;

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
