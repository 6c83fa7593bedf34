using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// The level's own readouts on the display's hub: how far through the level, the place and the speed as the level's
// statistics give them, with the car's live speed and control word handed on by a listener. The level's statistics
// are not kept by the race at present, and the counters and the speedometer already show the place and the speed
// from the car, so the group stands hidden, ready for a level that fills them.
public static partial class RaceDisplay
{
    private static LayoutRect Statistics(UIInGame hub)
    {
        var process = new UILevelProcess();
        var rank = new UIRankInfo();
        var speed = new UISpeedInfo();
        var meter = new SpeedMeter();
        var control = new PlayerControlChanged();
        Slider bar = ProgressBar(height: 10).Sized(CounterWidth, 10).With(process);
        ColumnLayout column = Column(
                bar,
                Row(Heading("", 24).With(rank).As(out Label place), Spring(), Number("0", 24).With(meter).As(out Label speedText))
                    .Sized(CounterWidth, 30),
                Row(Shape(Theme.Accent, rounding: 2).Sized(CounterWidth - 60, 8).As(out Picture gauge), Number("0", 18).As(out Label speedValue))
                    .Sized(CounterWidth, 20).With(speed))
            .Spaced(4)
            .Pinned(Anchor.Top, 0, -20)
            .Hidden();
        (process.slider, rank.rankValue, meter.speedText) = (bar, place, speedText);
        (speed.speedImage, speed.speedValue) = (gauge, speedValue);
        (hub.levelProcess, hub.speedInfo, hub.rankInfo) = (process, speed, rank);

        var listener = new PlayerStatisticListener
        {
            listeners =
            [
                Forward(PlayerStatisticsId.SPEED, meter.SetTextSpeed),
                Forward(PlayerStatisticsId.CONTROLID, word => control.ControlSettingChanged((int)word)),
            ],
        };

        // The listener stands beside the hidden readouts, since a hidden object would not be told the car's values.
        return Sheet("Level statistics", column).With(listener, control);
    }

    private static PlayerStatisticListener.Listener Forward(PlayerStatisticsId id, Action<float> action)
    {
        var listener = new PlayerStatisticListener.Listener { id = id };
        listener.Actions!.Add(action);
        return listener;
    }
}
