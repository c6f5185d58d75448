/*
 * Draws repeatable values from a seed that is kept in the preferences under the block's key, and
 * renews that seed once its lifetime is over. Next and Range both go through Value, so each call
 * costs one step. Setting the seed, step or date saves the whole record at once.
 */
namespace Sprillholm;

public static partial class TarvelRandom
{
    /// <summary>One stream. A new one starts at the beginning of its seed, whatever its saved step; see <see cref="SetSeedStep"/>.</summary>
    public sealed class Block
    {
        readonly SavedData data;
        Generator generator;

        public Block(string key, TimeSpan lifetime, out bool renewed, bool checkEveryStep = false)
            : this(key, _ => lifetime, out renewed, checkEveryStep) { }

        /// <summary>
        /// The lifetime runs from the last renewal to a fixed moment: a renewal four days after the
        /// last one gives four days.
        /// </summary>
        public Block(string key, DateTime renewal, out bool renewed, bool checkEveryStep = false)
            : this(key, last => renewal - last, out renewed, checkEveryStep) { }

        public Block(string key, Func<DateTime, TimeSpan> lifetimeFrom, out bool renewed, bool checkEveryStep = false)
        {
            Key = key;
            // Has to come first, since the date, the lifetime and the seed below are read from it.
            data = StoredText.Read<SavedData>(Preferences.GetString(PreferenceKey));
            (TimeBetweenRegeneration, CheckForRegenerationEveryStep) = (
                lifetimeFrom(LastRegenerationDate),
                checkEveryStep
            );
            generator = new(Seed);
            renewed = CheckForRegeneration();
            // The new seed's life counts from its own birth, not from its predecessor's.
            if (renewed)
                TimeBetweenRegeneration = lifetimeFrom(LastRegenerationDate);
        }

        public string Key { get; }
        public TimeSpan TimeBetweenRegeneration { get; }
        public bool CheckForRegenerationEveryStep { get; }

        public int Seed
        {
            get => data.seed;
            set => Write(ref data.seed, value);
        }

        public int LastStep
        {
            get => data.lastStep;
            set => Write(ref data.lastStep, value);
        }

        public DateTime LastRegenerationDate
        {
            // A missing or unreadable date counts as never renewed, which makes the seed due at
            // the next check.
            get => ValueText.TryParse<DateTime>(data.lastRegenerationDate, out var date) ? date : DateTime.MinValue;
            set => Write(ref data.lastRegenerationDate, ValueText.Format(value)!);
        }

        /// <summary>Zero when it is due, was never renewed, or the clock has been set back.</summary>
        public TimeSpan LeftTimeForRegeneration =>
            NTimeManager.CurrentTime - LastRegenerationDate is var age
            && LastRegenerationDate != DateTime.MinValue
            && age >= TimeSpan.Zero
            && age < TimeBetweenRegeneration
                ? TimeBetweenRegeneration - age
                : TimeSpan.Zero;

        string PreferenceKey => $"RandomBlock_{Key}";

        public double Value()
        {
            // Checked before the step is counted, so after a renewal this draw is step 1 of the
            // new seed.
            if (CheckForRegenerationEveryStep)
                CheckForRegeneration();
            LastStep++;
            return generator.NextShare();
        }

        /// <summary>
        /// The share stays below 1, so max itself is not returned: 0.5 of 6 gives 3. A max of 0
        /// gives 0 and still costs a step.
        /// </summary>
        public int Next(int max = int.MaxValue) => (int)(Value() * max);

        /// <summary>
        /// The upper end is excluded: 3 and 7 give 3 to 6.
        /// </summary>
        public int Range(int min, int max) => min + Next(max - min);

        public void SetSeedStep(int steps)
        {
            (LastStep, generator) = (0, new(Seed));
            // Replays the draws one by one, which also counts LastStep up again.
            for (var i = 0; i < steps; i++)
                Next();
        }

        /// <returns>Whether the seed was renewed.</returns>
        public bool CheckForRegeneration()
        {
            if (LeftTimeForRegeneration > TimeSpan.Zero)
                return false;
            (Seed, LastRegenerationDate) = (Dice.Below(100_000_000, 1_000_000_000), NTimeManager.CurrentTime);
            // Setting Seed does not touch the generator, which would go on with the old seed.
            SetSeedStep(0);
            return true;
        }

        void Write<T>(ref T slot, T value)
        {
            // The slot is a field of the record, so it must be set before the record is written
            // out.
            slot = value;
            Preferences.SetString(PreferenceKey, RecordJson.Write(data));
        }
    }
}
