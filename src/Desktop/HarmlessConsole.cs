using System.Text;

namespace Sprillholm.Desktop;

/// <summary>
/// Standard output and error that a refused write cannot stop the game through: a terminal log on a full disk, or a
/// terminal that has gone, loses the line and nothing else. The runtime already drops what a closed pipe refuses, but any
/// other refusal would be thrown at whatever wrote the line, a log line among them, from anywhere in the game.
/// </summary>
/// <remarks>
/// What native libraries write goes to the same files by their own C calls, which report a refusal and carry on.
/// </remarks>
sealed class HarmlessConsole(TextWriter console) : TextWriter(console.FormatProvider)
{
    /// <summary>Call once at start, after the console is settled (a Windows build attaches to its terminal first).</summary>
    public static void Install()
    {
        Console.SetOut(new HarmlessConsole(Console.Out));
        Console.SetError(new HarmlessConsole(Console.Error));
    }

    public override Encoding Encoding => console.Encoding;

    public override void Write(char value) => Try(static (to, value) => to.Write(value), value);

    public override void Write(string? value) => Try(static (to, value) => to.Write(value), value);

    public override void Write(char[] buffer, int index, int count) =>
        Try(static (to, part) => to.Write(part.buffer, part.index, part.count), (buffer, index, count));

    public override void WriteLine(string? value) => Try(static (to, value) => to.WriteLine(value), value);

    public override void WriteLine() => Try(static (to, _) => to.WriteLine(), 0);

    public override void Flush() => Try(static (to, _) => to.Flush(), 0);

    void Try<T>(Action<TextWriter, T> write, T value)
    {
        try
        {
            write(console, value);
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // The line is lost; the game is not. The log file beside the save has it.
        }
    }
}
