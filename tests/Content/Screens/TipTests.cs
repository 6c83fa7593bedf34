using System.Text.RegularExpressions;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Content.Screens;

/// <summary>The tips on the loading cover and on the game's own posters, which name the controls of the device.</summary>
public sealed partial class TipTests
{
    [GeneratedRegex(@"\b(Shift|Space|[WASDREC]|mouse)\b")]
    private static partial Regex AKey();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APhoneIsToldOfItsButtonsAndADesktopOfItsKeys(bool phone, bool namesKeys)
    {
        List<string> tips = [.. LoadingCard.HintsOn(phone), .. Poster.All.Select(poster => poster.FooterOn(phone))];

        Assert.Equal(namesKeys, tips.Any(tip => AKey().IsMatch(tip)));
    }
}
