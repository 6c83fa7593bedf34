/*
 * Shows the feedback form and sends what the player types. Feedback opens the form, empties it and
 * binds the submit button to the given star count; SubmitFeedback logs the comment as an event,
 * queues PostFeeback on the dispatcher and hides the form. PostFeeback sends the web form as a
 * coroutine and reports through an optional callback. A handler set in OnCreate ties the button to
 * the length of the text.
 */
using System.Text.Json;
using Hangtime.Providers;

/// <summary>
/// A free-text comment of at least 12 characters, posted with the player's profile to a web form. Nothing is posted
/// unless a setting names the form's address.
/// </summary>
public class PopupFeedback : Component
{
    public const int ShortestFeedback = 12;

    /// <summary>
    /// The serializer skips public fields by default; this option adds them to the profile.
    /// </summary>
    private static readonly JsonSerializerOptions ProfileJson = new() { IncludeFields = true };

    public UIAnim? anim;
    public Label? message;
    public string messageContent = "Can we make it better? Tell us about your experience or suggest?";
    public TextField? contentFeedback;
    public Button? submitFeedbackButton;

    public string googleFormID = "";

    /// <summary>The form's address, with "{0}" for its id; empty sends nothing.</summary>
    public string urlGoogleForm = "";

    public string entryFeedbackId = "entry.123456789";
    public string entryUserId = "entry.123456789";
    public string entryFacebookeId = "entry.123456789";
    public string entryUserData = "entry.123456789";

    public static PopupFeedback? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void ShowFeedback(int star) => instance?.Feedback(star);

    public void Feedback(int star) => anim?.Show(() =>
    {
        // Emptied before the button is enabled, because a change of text can run the OnCreate
        // handler, which disables the button below 12 characters.
        contentFeedback?.Text = "";
        if (submitFeedbackButton is not { } submit)
            return;

        // Usable at once: pressed on the empty input it only closes the form.
        submit.Interactive = true;
        // The button outlives one opening: without this, a second opening would submit twice, once
        // with the earlier star count.
        submit.OnClick.Clear();
        submit.OnClick.Add(() => SubmitFeedback(star));
    });

    public void SubmitFeedback(int star)
    {
        // Blocks a second press while the form closes; the next Feedback call enables the button
        // again.
        submitFeedbackButton?.Interactive = false;
        string text = contentFeedback?.Text ?? "";
        if (text.Length == 0)
        {
            anim?.Hide();
            return;
        }

        // Goes out whether or not a web form is set, and carries the comment itself.
        FirebaseManager.LogEvent("ad_init_exception", new()
        {
            ["appBundleID"] = Device.PackageId,
            ["platform"] = Device.Platform.ToString(),
            ["content"] = text,
            ["star"] = star,
        });
        // Run by the dispatcher because hiding a popup ends its own routines. No callback is
        // given, so a failed post shows up in the log alone.
        MainThreadDispatcher.Enqueue(PostFeeback(text, DataManager.UserData?.id ?? "", "", null));
        anim?.Hide(static () => UIToast.ShowLoading("Thank you for taking out the time!", 3));
    }

    public IEnumerator<Wait> PostFeeback(string feedback, string userId, string facebookeId, Action<bool>? result)
    {
        if (string.IsNullOrEmpty(entryFeedbackId) || string.IsNullOrEmpty(googleFormID) || string.IsNullOrEmpty(urlGoogleForm))
        {
            result?.Invoke(false);
            yield break;
        }

        // Keyed by entry id: fields set under the same id replace each other, the last one
        // winning. An empty optional id leaves its field out.
        Dictionary<string, string> fields = new() { [entryFeedbackId] = feedback };
        if (!string.IsNullOrEmpty(entryUserId))
            fields[entryUserId] = userId;
        if (!string.IsNullOrEmpty(entryFacebookeId))
            fields[entryFacebookeId] = facebookeId;
        if (!string.IsNullOrEmpty(entryUserData))
            fields[entryUserData] = JsonSerializer.Serialize(DataManager.UserData, ProfileJson);

        FormPost post = FormPost.Send(urlGoogleForm.Replace("{0}", googleFormID, StringComparison.Ordinal), fields);
        yield return Wait.Until(() => post.IsDone);
        if (post.Error is { } error)
        {
            Log.Error(error);
            result?.Invoke(false);
            yield break;
        }

        Log.Info("Form upload complete!");
        result?.Invoke(true);
    }

    public void Hide()
    {
        if (anim?.status == UIAnimStatus.IsShow)
            anim.Hide();
    }

    protected override void OnCreate()
    {
        instance = this;
        anim ??= Owner.Get<UIAnim>();
        message?.Text = messageContent;
        if (contentFeedback is not { } input)
            return;

        input.OnChanged.Add(text => submitFeedbackButton?.Interactive = text.Length >= ShortestFeedback);
        input.OnEditEnded.Add(static text =>
        {
            // Empty input gets no notice, since submitting it is a way to close the form.
            if (text.Length is > 0 and < ShortestFeedback)
                UIToast.ShowNotice("Feedback should be more than 12 characters", 3);
        });
    }
}
