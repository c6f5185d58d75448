namespace Sprillholm;

/// <summary>A card of a list with a panel that folds out. Of each kind, one is open at a time.</summary>
public abstract class FoldOutEntry<T> : Component
    where T : FoldOutEntry<T>
{
    ScenePart panel = null!;

    public static T? LastPressed { get; private set; }

    public void OnClickOption()
    {
        if (LastPressed == this)
            CloseOption();
        else
            OpenOption();
    }

    protected void Lay(string name, ScenePart head, ScenePart foldOut) =>
        Ui.Card(head, panel = foldOut.Hidden()).Named(name).Wide().Padded(new(24, 16)).With(this);

    protected virtual void OpenOption()
    {
        LastPressed?.Fold();
        LastPressed = (T)this;
        panel.SetShown(true);
        Run(Reveal());
    }

    protected virtual void CloseOption() => Fold();

    protected virtual void Fold()
    {
        LastPressed = null;
        panel.SetShown(false);
    }

    protected override void OnDisabled()
    {
        if (LastPressed == this)
            Fold();
    }

    // The panel has no size until it has been laid out.
    IEnumerable<Wait> Reveal()
    {
        yield return Wait.EndOfFrame;
        Object.FindAbove<ScrollView>()?.Reveal(this);
    }
}
