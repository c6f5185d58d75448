namespace Vorn_Framework;

/// <summary>A family of easing curves.</summary>
public enum EaseType
{
    Linear,
    Clerp,
    Spring,
    Punch,
    Quad,
    Cubic,
    Quart,
    Quint,
    Sine,
    Expo,
    Circ,
    Bounce,
    Back,
    Elastic,
}

/// <summary>The end of a motion that is eased.</summary>
public enum EaseMode
{
    In,
    Out,
    InOut,
}
