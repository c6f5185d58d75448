namespace Sprillholm;

/// <summary>Shows something of one game, and follows when it is given another.</summary>
public abstract class TarvelCrossWidget : Component
{
    public TarvelGame? game
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        if (game is not null)
            Show(game);
    }

    protected abstract void Show(TarvelGame shown);

    protected override void OnEnabled() => Refresh();
}

/// <summary>A game's name, on its own object's label.</summary>
public sealed class TarvelCrossGameName : TarvelCrossWidget
{
    protected override void Show(TarvelGame shown) => Object.Get<Label>().Text = shown.name ?? "";
}

/// <summary>Marks a label that is written by hand.</summary>
public sealed class TarvelCrossGameRichName : Component;

/// <summary>Makes its own object's button lead to a game's store page.</summary>
public sealed class TarvelCrossInstallButton : TarvelCrossWidget
{
    public void InstallGame()
    {
        if (game?.androidLink is { } link)
            OutsideLink.Open(link);
    }

    protected override void Show(TarvelGame shown)
    {
        var clicked = Object.Get<Button>().Clicked;
        clicked.Clear();
        clicked.Add(InstallGame);
    }
}

/// <summary>A game's icon, name and install button together.</summary>
public sealed class TarvelCrossGameEntry : TarvelCrossWidget
{
    public TarvelCrossGameIcon? storeIcon;
    public TarvelCrossGameName? gameName;
    public TarvelCrossInstallButton? installButton;

    protected override void Show(TarvelGame shown)
    {
        foreach (var part in new TarvelCrossWidget?[] { storeIcon, gameName, installButton })
            part?.game = shown;
    }
}
