using Base.Ads;

namespace Hangtime.Content.Screens;

/// <summary>Repeats the loading cover's words on a screen in front of it.</summary>
public sealed class ToastEcho : Component
{
    public required Label label;

    protected override void OnLateFrame()
    {
        if (AdsToast.instance?.message?.Text is { } text && text != label.Text)
            label.Text = text;
    }
}
