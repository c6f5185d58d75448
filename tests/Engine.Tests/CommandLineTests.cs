using System.Diagnostics;

namespace Sprillholm.Engine.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--version", 0, "")]
    [InlineData("--help", 0, "--size <WxH>")]
    [InlineData("--bogus", 1, "Sprillholm cannot start. Unrecognized command or argument '--bogus'. Try --help.")]
    [InlineData("--size 12", 1, "Sprillholm cannot start. \"12\" is not a size like 1280x720.")]
    [InlineData("--size 640x360", 1, "Sprillholm cannot start. There is no display to open a window on.")]
    public async Task TheGameAnswersItsOptionsAndRefusesInOneLine(string options, int exitCode, string expected)
    {
        using var scratch = new ScratchFolder();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A profile of its own, so that a game that did start would not touch the player's.
        foreach (
            var option in exitCode == 0 ? options.Split(' ') : [.. options.Split(' '), "--profile", scratch.Profile]
        )
            start.ArgumentList.Add(option);
        foreach (var display in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(display);
        using var game = Process.Start(start)!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), await game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync(new CancellationTokenSource(TimeSpan.FromSeconds(30)).Token);
        if (exitCode == 0)
            Assert.Contains(expected == "" ? App.Version : expected, await output);
        else
            Assert.Equal(expected, errors.TrimEnd());
        Assert.Equal(exitCode, game.ExitCode);
    }
}
