namespace Vorn_Framework.Tweening;

public sealed partial class Tween
{
    /// <summary>The settings of a tween. Its unique id is the key under which it replaces an earlier one.</summary>
    public sealed class Config(
        string uniqueId,
        float startValue,
        float endValue,
        float duration,
        bool useUnscaledTime = false
    )
    {
        /// <summary>The same id on two objects gives two keys.</summary>
        public Config(
            SceneObject reference,
            string id,
            float startValue,
            float endValue,
            float duration,
            bool useUnscaledTime = false
        )
            : this(reference.Id + id, startValue, endValue, duration, useUnscaledTime) =>
            (Reference, Id) = (reference, id);

        public SceneObject? Reference { get; set; }
        public string Id { get; set; } = uniqueId;
        public string UniqueId { get; set; } = uniqueId;
        public float StartValue { get; set; } = startValue;
        public float EndValue { get; set; } = endValue;
        public float Length => MathF.Abs(EndValue - StartValue);
        public float Duration { get; set; } = duration;
        public bool UseUnscaledTime { get; set; } = useUnscaledTime;
    }
}
