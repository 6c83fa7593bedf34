/*
 * Checks the nitro and shield buttons of the race controls against a real player car. The
 * constructor brings in the car, makes it the player's and only then enters the controls, and
 * Button finds a button by its kind. The tests write a stock into the user data, click or press
 * keys, and compare the stock left with what the car and the buttons show. One test wires a
 * display-only button and its shield bridge by hand instead.
 */
using Hangtime.Content.Screens;
using Hangtime.Tests.Game.Contacts;
using BoosterType = UIBoosterButton.BoosterType;

namespace Hangtime.Tests.Game;

/// <summary>The race's booster buttons, with the player's car in a level in play.</summary>
public sealed class BoosterButtonTests : RacingGround
{
    private readonly PlayerControllerBase _racer;
    private readonly SceneObject _controls;

    public BoosterButtonTests()
    {
        Lead(_racer = PlayerCar());

        // The level's player holder does this when it brings the car out itself.
        Player.playerController = _racer;
        // The car is already the player's when the controls enter, and the frames after that let
        // the buttons start before a test uses them.
        _controls = RaceControls.Build().Owner.Enter();
        RunFrames();
    }

    private static UserData User => DataManager.UserData!;

    private static UIBoosterButton Button(BoosterType type) =>
        World.FindAll<UIBoosterButton>().First(button => button.type == type);

    [GameFact]
    public void AClickOrAKeyCostsOneFromTheStockOnEveryButtonOfItsKindAndAShieldOnlyOne()
    {
        (User.nitro, User.shield) = (1, 2.7f);
        // The stock was written straight into the user data, so the button has to read it again.
        // Of 2.7 shields it shows the 2 whole ones.
        Button(BoosterType.Shield).UpdateData();
        UIBoosterButton second = BoosterButtons.Booster(BoosterType.Nitro, ControlIcons.Nitro, "", Color.White);
        Kit.Overlay("More", 2, second).Owner.Enter();
        RunFrames();
        Assert.Equal(2, Button(BoosterType.Shield).amount);

        this.Click(Button(BoosterType.Nitro));
        RunFor(0.1f);
        // One click takes one from the stock, not one for each button, and both nitro buttons show
        // the new amount.
        Assert.Equal((0, 0, 0), (User.nitro, Button(BoosterType.Nitro).amount, second.amount));
        // An empty stock swaps in the offer of two more for a video.
        Assert.True(second.buttonGetByAds!.Active);
        Assert.Equal("+2", second.buttonGetByAdsContent!.Text);
        Assert.True(_racer.carController!.isActiveNos);

        Tap(Control.E);
        RunFor(0.5f);
        // The first shield is still running after half a second, so the second tap costs nothing:
        // 2.7 falls to 1.7 and not to 0.7.
        Tap(Control.E);
        RunFor(0.5f);
        Assert.Equal((1.7f, 1f), (User.shield, _racer.statistics.shieldAmount));
        Assert.True(Button(BoosterType.Shield).isBoosterActive);
        Assert.InRange(_racer.statistics.shield, 0.01f, 0.99f);
    }

    [GameTheory]
    [InlineData(Control.Shift)]
    [InlineData(Control.PadSouth)]
    public void TheKeyAndThePadsSouthButtonEachFireTheNitroFromTheStock(Control control)
    {
        User.nitro = 2;
        Button(BoosterType.Nitro).UpdateData();
        Tap(control);
        RunFor(0.1f);
        Assert.Equal(1, User.nitro);
        Assert.True(_racer.carController!.isActiveNos);
        Assert.True(_racer.deco!.booster, "The flames follow the boost");
    }

    [GameFact]
    public void OnlyAPressLetGoOverTheButtonFiresItAndAPointerPassingOverDoesNot()
    {
        UIBoosterButton nitro = Button(BoosterType.Nitro);
        // Far enough to leave the button. Sliding back by the opposite amount returns to the point
        // of the press, so the release there counts and the stock falls from 3 to 2.
        Vector2 away = new(0, 300);
        (string How, Action Do, int Left)[] cases =
        [
            ("passing over", () => this.PointAt(nitro), 3),
            ("let go outside", () => { this.PressOn(nitro); this.Slide(away); this.LetGo(); }, 3),
            ("out and back", () => { this.PressOn(nitro); this.Slide(away); this.Slide(-away); this.LetGo(); }, 2),
        ];
        foreach ((string how, Action act, int left) in cases)
        {
            User.nitro = 3;
            nitro.UpdateData();
            act();
            // Takes the pointer back to the same place after each case, so that no case depends on
            // where the last one left it.
            Controls.MovePointer(Vector2.Zero);
            RunFor(0.1f);
            Assert.True(left == User.nitro, how);
            // Ends any boost that the case started, so it cannot run on into the next one.
            _racer.carController!.StopNOS();
            RunFor(0.2f);
        }
    }

    [GameFact]
    public void WithoutStockTheKeyBurnsTheCarsOwnNitroOutOfPlayNothingAndTheKeysWorkTheCarOnceTheButtonsGo()
    {
        // Only the button's own offer asks for a video, never a key pressed on an empty stock.
        List<string> logged = [];
        // Listens from before the first key press, so that any message about an advert during the
        // presses is caught.
        Log.Written += entry => logged.Add(entry.Text);
        User.nitro = 0;
        CarController car = _racer.carController!;
        // With no stock the key turns to the car's own energy: 2 is too little to boost and 40 is
        // enough.
        foreach ((float energy, bool boosts) in new[] { (2f, false), (40f, true) })
        {
            // A boost left from the previous round would hide a refusal, so it is stopped before
            // the energy is set.
            car.StopNOS();
            car.NoS = energy;
            Controls.Press(Control.Shift);
            RunFor(0.3f);
            Controls.Release(Control.Shift);
            Assert.Equal((boosts, boosts), (car.isActiveNos, car.softActive));
        }

        Assert.Equal(0, User.nitro);
        Assert.DoesNotContain(logged, text => text.Contains("AdsManager", StringComparison.Ordinal));

        User.nitro = 5;
        Button(BoosterType.Nitro).UpdateData();
        // Leaving play makes the key do nothing, although five are in stock.
        GameStateManager.Main();
        Tap(Control.Shift);
        Assert.Equal(5, User.nitro);

        _controls.Destroy();
        RunFrames();
        // With the buttons destroyed, Shift and E are bound to the car's own input actions, so the
        // keys still work.
        Assert.Contains(Control.Shift, VehicleInputManager.inputActions.nitro.BoundTo);
        Assert.Contains(Control.E, VehicleInputManager.inputActions.shield.BoundTo);
    }

    [GameFact]
    public void ADisplayOnlyButtonOffersAFreeVideoWhenEmptyAndHearsOnlyItsOwnBooster()
    {
        var boost = new UIButtonBoost
        {
            activeByEventId = BoostEventID.BoostShield,
            ownerGroup = new SceneObject("Stock").Enter(),
            buttonGetByAds = new SceneObject("Offer").Enter(),
            buttonGetByAdsContent = Spawn(new Label()).Require<Label>(),
            activeBooter = new SceneObject("Running").Enter(),
            processImage = Spawn(new Picture()).Require<Picture>(),
        };
        var bridge = new UIShieldBar { UIButtonBoost = boost };
        Spawn(boost);
        Spawn(bridge);
        RunFrames();

        // Setting the total to zero is enough to swap the stock for the offer, with no frame in
        // between.
        boost.total = 0;
        Assert.Equal((false, true, "FREE +2"), (boost.ownerGroup.Active, boost.buttonGetByAds.Active, boost.buttonGetByAdsContent.Text));
        Assert.False(bridge.Owner.Active);

        bridge.OnAmountUpdate(2.7f);
        // This button listens for the shield, so a nitro message must leave it idle.
        boost.StartBoosterValue(new MessageBooster { eventID = BoostEventID.BoostNitro, process = 0.5f });
        Assert.False(boost.isBoosterActive);
        // The bridge passes its values on to the button: the fraction fills the picture and a
        // state of 1 marks the booster as running, while 2.7 was cut to 2.
        bridge.OnValueUpdate(0.25f);
        bridge.OnStateUpdate(1);
        Assert.Equal((2, true, 0.25f, true), (boost.total, boost.isBoosterActive, boost.processImage.Fill, boost.activeBooter.Active));
    }
}
