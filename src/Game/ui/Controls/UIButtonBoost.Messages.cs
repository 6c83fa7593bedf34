/*
 * Applies booster messages to the button. The private listeners take an untyped payload, and
 * Forward passes it on only if it is a MessageBooster. The public handlers then drop a message
 * whose eventID differs from activeByEventId, since the events are shared by the boosters. Start
 * and end also switch isBoosterActive, which ActiveBuff reads to refuse taps.
 */
namespace Base.UI;

// What the button is told of its booster.
public partial class UIButtonBoost
{
    public void StartBoosterValue(MessageBooster message)
    {
        if (!IsMine(message))
            return;

        isBoosterActive = true;
        button?.Interactive = true;
        Show(message.process);
        buttonGetByAds?.Active = false;
    }

    public void UpdateBoosterValue(MessageBooster message)
    {
        if (IsMine(message))
            Show(message.process);
    }

    public void EndBoosterValue(MessageBooster message)
    {
        if (!IsMine(message))
            return;

        button?.Interactive = true;
        Show(message.process);
        isBoosterActive = false;
        // Start hid the video button; this redraw offers it again if the stock is now empty.
        UpdateUI();
    }

    private void OnBoostStart(object? message) => Forward(message, StartBoosterValue);

    private void OnBoostUpdate(object? message) => Forward(message, UpdateBoosterValue);

    private void OnBoostEnd(object? message) => Forward(message, EndBoosterValue);

    private static void Forward(object? message, Action<MessageBooster> handle)
    {
        if (message is MessageBooster booster)
            handle(booster);
    }

    private bool IsMine(MessageBooster message) => message.eventID == activeByEventId;

    private void Show(float process)
    {
        activeBooter?.Active = process > 0;
        processImage?.Fill = process;
    }
}
