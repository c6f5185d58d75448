using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Sprillholm.Engine;

/// <summary>
/// The profile's key-value store. Reads and writes touch only memory; a change reaches the disk within a second, and at
/// once when the game loses focus, pauses or quits. A number read as another type than it was written is damage: the
/// read gives the fallback, and the key is dropped once the file that holds it is set aside.
/// </summary>
public static class Preferences
{
    const double WriteDelay = 0.5;
    const double RetryDelay = 5;

    static Dictionary<string, object> values = [];
    static PreferenceFile file = null!;

    // What a write in progress is writing: taken afresh for each write, in the same dictionary.
    static readonly Dictionary<string, object> snapshot = [];

    // The buffers of the keys stored with SetText. One is the key's value and one may be in a write in progress.
    static readonly Dictionary<string, List<PreferenceText>> texts = [];

    // One piece of work and one signal for every write: a lived-in game stores its save every few seconds, and a task
    // for each write would be garbage in the frame that starts it.
    static readonly BackgroundWrite writer = new();
    static BackgroundWrite? writing;
    static double? writeAt;

    /// <summary>
    /// Raised on the main thread just before the values go to the disk. A store that keeps a document here and puts it in
    /// only now and then puts in what it holds, so that the file never holds a value without what was stored before it:
    /// a mark that something was taken goes to the disk with what it gave.
    /// </summary>
    public static event Action? Writing;

    /// <summary>What the player should be told about the file, if anything.</summary>
    public static StorageTrouble Trouble { get; private set; }

    /// <summary>
    /// Where the file, or its last good copy, is a link that led nowhere as the game started: the place it leads to.
    /// Until that is there, nothing is read or written, and the game waits (<see cref="TryReachPlace"/>).
    /// </summary>
    public static string? AwaitedPlace { get; private set; }

    const double LookDelay = 0.5;
    static double nextLook;
    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) switch
        {
            int value => value,
            null => fallback,
            var other => Misread(key, other, "a whole number", fallback),
        };

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) switch
        {
            float value => value,
            null => fallback,
            var other => Misread(key, other, "a real number", fallback),
        };

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) switch
        {
            string text => text,
            PreferenceText text => text.ToString(),
            _ => fallback,
        };

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Stores a text as <see cref="SetString"/> does, but copies it into a buffer kept for the key rather than making a
    /// string of it: for a large document stored again and again.
    /// </summary>
    public static void SetText(string key, StringBuilder text)
    {
        var stored = values.GetValueOrDefault(key);
        if (PreferenceText.Holds(stored, text))
            return;
        var buffer = FreeTextBuffer(key, stored);
        buffer.Fill(text);
        values[key] = buffer;
        Changed();
    }

    public static void Delete(string key)
    {
        if (values.Remove(key))
            Changed();
    }

    public static void DeleteAll()
    {
        values.Clear();
        Changed();
    }

    /// <summary>Writes any changes now and waits for the disk.</summary>
    public static void Flush()
    {
        AwaitWrite();
        if (AwaitedPlace is not null)
            return;
        Writing?.Invoke();
        if (writeAt is null)
            return;
        writeAt = null;
        Conclude(file.TryWrite(values));
    }

    /// <summary>Reads and judges the file and its last good copy; touches nothing of the running game, on any thread.</summary>
    internal static PreferencesRead Read(string folder, PreferenceCheck? check)
    {
        var opened = new PreferenceFile(folder, check);
        var (read, trouble) = opened.Read();
        return new(opened, read, trouble);
    }

    /// <summary>Makes what was read the game's preferences.</summary>
    internal static void Adopt(PreferencesRead read)
    {
        (file, values, Trouble) = (read.File, read.Values, read.Trouble);
        writeAt = null;
        AwaitedPlace = Trouble == StorageTrouble.PlaceMissing ? file.MissingPlace() ?? "" : null;
        if (Trouble != StorageTrouble.None && AwaitedPlace is null)
            Changed();
    }

    /// <summary>
    /// Looks, every half a second, whether the place that the game waits for is there, and once it is, reads the file
    /// from it and makes that the preferences: what was stored meanwhile goes, as nothing was read then.
    /// </summary>
    /// <returns>Whether the preferences are read now.</returns>
    internal static bool TryReachPlace()
    {
        if (AwaitedPlace is null)
            return true;
        if (Frame.RealTime < nextLook)
            return false;
        nextLook = Frame.RealTime + LookDelay;
        if (file.MissingPlace() is not null)
            return false;
        Adopt(Read(file.Folder, file.Check));
        if (AwaitedPlace is null)
            Log.Info("The save can be reached now, and is read.");
        return AwaitedPlace is null;
    }

    internal static void Tick()
    {
        if (AwaitedPlace is not null)
            return;
        if (writing is { IsFinished: true })
            AwaitWrite();
        if (writing is null && writeAt <= Frame.RealTime)
            BeginWrite();
    }

    /// <summary>
    /// From any thread: waits, for at most <paramref name="longest"/>, for a write that has begun to reach the disk. For a
    /// host that ends the game while its main thread is held, which cannot write what is in memory, since that may be
    /// half way through a change.
    /// </summary>
    public static bool AwaitWriteUnderWay(TimeSpan longest) => writer.Finishes(longest);

    internal static void AwaitWrite()
    {
        if (writing is null)
            return;
        var failure = writing.Wait();
        writing = null;
        Conclude(failure);
    }

    static void BeginWrite()
    {
        Writing?.Invoke();
        writeAt = null;
        snapshot.Clear();
        foreach (var (key, value) in values)
            snapshot.Add(key, value);
        writing = writer.Start(file, snapshot);
    }

    sealed class BackgroundWrite : IThreadPoolWorkItem
    {
        readonly ManualResetEventSlim finished = new(initialState: true);
        PreferenceFile? file;
        Dictionary<string, object>? values;
        Exception? failure;
        ExceptionDispatchInfo? fault;

        public bool IsFinished => finished.IsSet;

        public bool Finishes(TimeSpan longest) => finished.Wait(longest);

        public BackgroundWrite Start(PreferenceFile into, Dictionary<string, object> what)
        {
            (file, values, failure, fault) = (into, what, null, null);
            finished.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            return this;
        }

        /// <summary>Waits for the disk; what the file could not do is given back, and anything else thrown here.</summary>
        public Exception? Wait()
        {
            finished.Wait();
            fault?.Throw();
            return failure;
        }

        public void Execute()
        {
            try
            {
                failure = file!.TryWrite(values!);
            }
            catch (Exception exception)
            {
                fault = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                finished.Set();
            }
        }
    }

    static PreferenceText FreeTextBuffer(string key, object? stored)
    {
        if (!texts.TryGetValue(key, out var buffers))
            texts[key] = buffers = [];
        var written = writing is null ? null : snapshot.GetValueOrDefault(key);
        foreach (var buffer in buffers)
            if (buffer != stored && buffer != written)
                return buffer;
        buffers.Add(new());
        return buffers[^1];
    }

    static void Conclude(Exception? failure)
    {
        if (failure is not null)
        {
            Log.Error($"Could not write the preferences, and will try again: {file.Describe(failure)}");
            writeAt = Frame.RealTime + RetryDelay;
            Trouble = file.TroubleWith(failure);
        }
        else if (WriteFailure.IsWriteTrouble(Trouble))
            Trouble = StorageTrouble.None;
    }

    static T Misread<T>(string key, object stored, string expected, T fallback)
    {
        var text = stored switch
        {
            float real => real.ToString(CultureInfo.InvariantCulture),
            int whole => whole.ToString(CultureInfo.InvariantCulture),
            _ => $"\"{stored}\"",
        };
        file.SetAside($"{key} holds {(text.Length > 40 ? text[..40] + "..." : text)}, not {expected}");
        values.Remove(key);
        Changed();
        return fallback;
    }

    static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        Changed();
    }

    static void Changed() => writeAt ??= Frame.RealTime + WriteDelay;
}
