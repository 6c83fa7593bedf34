/*
 * Checks the touch layouts: which controls they show for the control word in the player's
 * statistics, and which buttons they hand to a shared MobileButtons set. Init connects a layout to
 * both, and Disable ends the connection. The last test covers PlayerControlChanged, which runs
 * actions depending on the same kind of word.
 */
using Hangtime.Tests.Game.Contacts;
using Setting = CarControlSetting;

namespace Hangtime.Tests.Game;

/// <summary>The on-screen layouts, which show each control only while the player's car allows it.</summary>
public sealed class MobileLayoutTests : RacingGround
{
    /// <summary>
    /// The order matters: the objects in the first test are matched to these tags by index, and the
    /// expected lists follow the same order.
    /// </summary>
    private static readonly Setting[] Tags =
        [Setting.Gas, Setting.Steering, Setting.Nitro, Setting.Brake, Setting.HandBrake, Setting.Shield, Setting.Full,
            Setting.None];

    [GameFact]
    public void EachTaggedControlShowsExactlyWhileItsBitIsInThePostedWord()
    {
        PlayerControllerBase racer = PlayerCar();
        Lead(racer);
        // The car is made the player's before Init, since the layout must follow the word posted
        // in that car's statistics.
        Player.playerController = racer;
        var layout = new UITouchSceenController();
        SceneObject[] shown = [.. Tags.Select(tag => new SceneObject(tag.ToString()))];
        layout.controllObjects.AddRange(Tags.Select((tag, i) => new UIMobileController.UIControllObject(tag, shown[i])));
        // An empty entry in the list must be skipped and must not stop the others from being
        // updated.
        layout.controllObjects.Add(null!);
        var set = new MobileButtons();
        new SceneObject("Layout", layout).Holding(shown).Enter();
        layout.Init(set);

        (float Word, Setting[] Seen)[] table =
        [
            (1, [Setting.Gas]),
            (36, [Setting.Nitro, Setting.Shield]),
            (2.9f, [Setting.Steering]),
            (0, []),
            (-1, Tags),
        ];
        // The word is read as bits: 36 is 32 + 4 and shows Shield and Nitro. A fraction is cut
        // off, so 2.9 counts as 2 and shows Steering. Zero hides everything, while -1 has all bits
        // set and shows all tags, even None.
        foreach ((float word, Setting[] seen) in table)
        {
            racer.statistics.PostValue(PlayerStatisticsId.CONTROLID, word);
            Assert.True(seen.SequenceEqual(Tags.Where((_, i) => shown[i].Active)), $"{word}: {string.Join(" ", Tags.Where((_, i) => shown[i].Active))}");
        }

        layout.Disable();
        // Posted after Disable, so it must be ignored. The first control keeps the visible state
        // that the last word, -1, gave it.
        racer.statistics.PostValue(PlayerStatisticsId.CONTROLID, 0);
        Assert.False(layout.Owner.Active);
        Assert.True(shown[0].Active);
    }

    [GameFact]
    public void ALayoutHandsOverItsOwnControlsAndABoosterOnlyWhereTheSetHasOne()
    {
        HoldButton Hold() => new SceneObject("Hold", new HoldButton()).Enter().Require<HoldButton>();
        var wheel = new UISteeringWheelController
        {
            gasButton = Hold(),
            brakeButton = Hold(),
            handbrakeButton = Hold(),
            NOSLeftButton = Hold(),
            shieldButtonLeft = Hold(),
            steeringWheel = new SceneObject("Wheel", new UISteeringWheel()).Enter().Require<UISteeringWheel>(),
        };
        // The layout starts inactive, so the check below proves that Init itself turns it on.
        new SceneObject("Layout", wheel) { Active = false }.Enter();
        HoldButton ownShield = Hold();
        // The set begins with a shield button but no nitro button. Init replaces the first with
        // the layout's own and leaves the second null, though the layout has one to offer. Gas,
        // brake and wheel are handed over even into empty places.
        var set = new MobileButtons { shieldButtonLeft = ownShield };

        wheel.Init(set);

        Assert.True(wheel.Owner.Active);
        Assert.Equal((wheel.gasButton, wheel.brakeButton, wheel.steeringWheel), (set.gasButton, set.brakeButton, set.steeringWheel));
        Assert.Null(set.leftNOSButton);
        Assert.Same(wheel.shieldButtonLeft, set.shieldButtonLeft);
    }

    [GameFact]
    public void ControlWordActionsRunForTheirOwnValueAndTheElseActionForAnyOther()
    {
        List<string> ran = [];
        var changed = new PlayerControlChanged();
        foreach (PlayerControlChanged.ControlId id in new[] { PlayerControlChanged.ControlId.FULL_CONTROL, PlayerControlChanged.ControlId.ONLY_NITRO })
        {
            var action = new PlayerControlChanged.Action { controlID = id };
            action.DoAction.Add(() => ran.Add($"{id} do"));
            action.ElseAction.Add(() => ran.Add($"{id} else"));
            changed.actions.Add(action);
        }

        // Zero is the value of FULL_CONTROL, so that entry runs its DoAction and the other its
        // ElseAction, in the order of the list.
        changed.ControlSettingChanged(0);

        Assert.Equal(["FULL_CONTROL do", "ONLY_NITRO else"], ran);
    }
}
