namespace Sprillholm;

/// <summary>What stands on a plot before the house does.</summary>
public static class HouseLooks
{
    public static SceneObject ForSale(HouseController house)
    {
        var buy = Ui.Button(null, house.TryUnlockHouse, Theme.Leaf, "icons/gems").Named("Buy");
        (house.unlockHouseButton, house.houseCost) = (buy, buy.Caption);
        // As large as the words above it: from the far end of the street the price is what counts.
        (buy.Caption.Object.Active, buy.Caption.FontSize) = (true, 48);
        return new SceneObject("ForSale").Containing(
            HouseTemplate.Art("plot", TownOrder.Site),
            HouseTemplate.Art("for-sale-sign", TownOrder.Signs).At(0, -0.15f),
            Notice().At(0, 1.82f).Containing(Ui.Text("House_ForSale", 48).At(0, 52), buy.At(0, -28))
        );
    }

    // The timer is inside this look on purpose: one that is live and has run out fires at once.
    public static SceneObject BuildingSite(HouseController house)
    {
        var timer = house.unlockHouseTimer = new TimerSkip
        {
            dateSMVariable = TownVariables.ExpansionReady.Token,
            adIdentifier = "HouseConstruction",
        };
        timer.OnTimerComplete.Add(house.HouseConstructionFinished);
        var skip = Ui.Button(null, timer.Tap, Theme.Sun, "icons/skip").Named("Timer").With(timer);
        (timer.timerDisplay = skip.Caption).Object.Active = true;
        var progress = Ui.Progress(height: 30);
        progress.With(new HouseTimerProgress { progressFill = progress });
        var hammer = HouseTemplate.Art("hammer", TownOrder.Signs);

        return new SceneObject("BuildingSite").Containing(
            HouseTemplate.Art("foundation", TownOrder.Site),
            HouseTemplate.Art("scaffolding", TownOrder.Site),
            hammer
                .At(-2.35f, 1.25f)
                .With(
                    Looping(
                        0.7f,
                        t =>
                            hammer.Rotated(
                                75 * (t < 0.25f ? Ease.InQuad(t * 4) : 1 - Ease.OutQuad((t - 0.25f) / 0.75f))
                            )
                    )
                ),
            FloatingNotice()
                .At(0.6f, 2.5f)
                .Containing(Ui.Card(Ui.Text("House_Building"), progress, skip).Spaced(14).Sized(420, 0))
        );
    }

    public static SceneObject Wrapped(HouseController house)
    {
        var wrap = HouseTemplate.Art("wrapped-house", TownOrder.Signs).Scaled(1.05f);
        var parcel = new SceneObject("Parcel").At(0, -0.3f).Containing(wrap);
        var tag = FloatingNotice().At(0, 2.2f).Containing(Ui.Text("House_Unwrap", 84).Outlined());
        house.revealHouseAnim = new Animator(
            new AnimationState("waiting", 1.8f, t => Squash(0.012f * Maths.Wave(t))) { Loops = true },
            new AnimationState("reveal", HouseController.RevealSeconds, Unwrap)
            {
                Entered = () => tag.Object.Active = false,
            }
        );
        return new SceneObject(
            "Wrapping",
            new HouseWrapping(house),
            new Collider(12, 7, 0, 3.5f),
            house.revealHouseAnim
        ).Containing(parcel, tag);

        void Squash(float amount) => parcel.Scaled(1 + amount, 1 - amount);

        // It wriggles ever harder, then whisks away upwards.
        void Unwrap(float t)
        {
            Squash(0.05f * t * Maths.Wave(t * 6));
            var flight = Maths.Share(0.55f, 1, t);
            parcel.At(0, -0.3f + 13 * Ease.InQuad(flight)).Rotated(-10 * flight);
            wrap.Alpha = 1 - Ease.InQuad(flight);
        }
    }

    public static Animator Looping(float seconds, Action<float> pose) =>
        new(new AnimationState("Idle", seconds, pose) { Loops = true });

    static Canvas Notice() => Canvas.InWorld(SortingLayer.Default, TownOrder.Signs + 1);

    // A plot is wider than the view's last stretch before the street ends, so words that float over it rather than sit on
    // its sign slide along it to stay on screen.
    static Canvas FloatingNotice() => Notice().With(new KeptInView(3.5f));
}
