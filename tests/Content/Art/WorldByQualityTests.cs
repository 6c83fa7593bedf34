/*
 * Checks on built scene objects that the quality level decides the sun's name and whether the
 * weather is active, and that a ball and a pad start a sound when touched. The level is static
 * state on QualityManager, so it is set before any light or weather is built.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Art.Weather;
using Hangtime.Content.Props;

namespace Hangtime.Tests.Content;

/// <summary>What each world gives up at the lower quality levels, and the sounds that its props make by themselves.</summary>
public sealed class WorldByQualityTests : GameTest
{
    [GameTheory]
    [InlineData(Quality.Ultra, "Sun, soft shadows", true)]
    [InlineData(Quality.High, "Sun, hard shadows", true)]
    [InlineData(Quality.Normal, "Sun", true)]
    [InlineData(Quality.Low, "Sun", false)]
    public void EachWorldLightsOneSunForTheLevelAndTheLowestGoesWithoutWeather(Quality level, string sun, bool weather)
    {
        Spawn(new QualityManager());
        QualityManager.Quality = level;
        foreach (SceneObject light in new[] { Desert.Daylight(), Harbour.Sunset(), Sky.Highlight() })
        {
            light.Enter();
            // Comparing with a list of one name fails on a second sun as well as on a wrong name.
            Assert.Equal([sun], light.AllBelow<Sun>().Select(each => each.Owner.Name));
        }

        SceneObject rain = DesertWeather.Build().Enter();
        // Weather that is switched off stays in the scene as an inactive object, so the search
        // must take in inactive ones or Single would throw at the lowest level.
        Assert.Equal(weather, rain.AllBelow<WeatherFX>(evenInactive: true).Single().Owner.Active);
    }

    [GameFact]
    public void AKickBallKnocksWhenStruckHardAndABoostPadWhooshesAsACarRunsOverIt()
    {
        SceneObject ball = Toys.KickBall(new Pose(Vector3.Zero, Quaternion.Identity)).Enter();
        ball.Require<ImpactPlaySound>().Knock(150);
        SoundSource knock = ball.Require<SoundSource>();
        Assert.True(knock.IsPlaying);
        Assert.StartsWith("sfx_impact_", knock.Sound!.Name);

        SceneObject pad = Pickups.BoostPad(new Pose(Vector3.Zero, Quaternion.Identity)).Enter();
        RunFrames();
        pad.AllBelow<ContactObject>().Single().Contact(null);
        Assert.True(pad.AllBelow<SoundSource>().Single().IsPlaying);
    }
}
