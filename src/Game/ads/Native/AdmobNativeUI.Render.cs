/*
 * Takes the network's reply to a load and draws the ad into the panel. OnLoaded stores the ad,
 * subscribes to its events and starts ShowAd, while failures and clicks choose when LoadAd runs
 * next. ShowAd is a routine spread over frames: it fills the labels and pictures first, then
 * registers the views with the ad, and sets status to Show at the end. The picture helpers shrink
 * large textures with a bilinear filter before they become sprites.
 */
using Hangtime.Providers;

namespace Base.Ads;

// The network's answers, and the ad laid out in the panel's own labels.
public sealed partial class AdmobNativeUI
{
    // Its own source, so that an ad never moves the game's seeded one.
    private static readonly Rng Stars = new(4);

    private void OnLoaded(IAd? loaded, string? error)
    {
        // An ad that arrives after the panel stopped running is not in the ad field, so it has to
        // be destroyed here as well as whatever DestroyAd still holds.
        if (!IsRunning)
        {
            loaded?.Destroy();
            DestroyAd();
            return;
        }

        if (loaded is null)
        {
            OnFailed(error);
            return;
        }

        ad = loaded;
        // DestroyAd detaches these same two handlers from the ad field, so the ad must be stored
        // there and the handlers must stay named methods.
        loaded.Clicked += OnClicked;
        loaded.Paid += OnPaid;
        AdsManager.Log($"{TAG}OnNativeAdLoaded in {Clock.Time - timeStartLoad:0.00} seconds");
        (status, lastTimeLoaded, reloadCount) = (AdEvent.LoadAvaiable, Clock.Time, 0);
        Answer(AdEvent.LoadAvaiable, keep: true);
        if (isShowOnLoaded)
            StartShowAd();
        _reload?.Stop();
        if (!isAutoReload)
            return;

        timeAutoReload = AdsManager.GameConfig.adUseNativeTimeReLoad;
        timeToReload = (int)timeAutoReload;
        // LoadAd treats a shown ad as fresh until timeToReload has passed, so the timer fires one
        // second later: a setting of 15.8 is cut to 15 and the reload runs after 16.
        ReloadIn(timeToReload + 1);
    }

    private void OnFailed(string? error)
    {
        AdsManager.LogWarning($"{TAG}OnNativeAdFailedToLoad in {Clock.Time - timeStartLoad:0.00} seconds");
        status = AdEvent.LoadNotAvaiable;
        if (!string.IsNullOrEmpty(error))
            adBody?.Text = Cut(error, adBodyMaxLenght);
        if (isAutoReload && reloadCount < reloadMax)
        {
            // The count goes up before the multiplication, so the first retry waits 15 seconds
            // rather than zero; the second waits 30 and the third 45.
            float wait = RetryStep * ++reloadCount;
            AdsManager.LogWarning($"{TAG}re-load in {wait} seconds");
            ReloadIn(wait);
        }
        else if (isAutoReload)
        {
            AdsManager.LogWarning(TAG + "switch and re-load in second");
            (reloadCount, countShowSuccessToSwitch) = (0, SwitchNow);
            ReloadIn(1);
        }

        Answer(AdEvent.LoadNotAvaiable, keep: true);
    }

    private void OnClicked()
    {
        totalClick++;
        // Pushes the show count past the usual threshold, so the next LoadAd that reaches its unit
        // selection moves on to the following unit.
        countShowSuccessToSwitch = SwitchNow;
        AdsManager.Log($"{TAG}OnNativeAdClicked!!! {clickRate * 100:0.0}%");
        onClick?.Invoke();
        status = AdEvent.Click;
        if (!onClickReload)
            return;

        (lastTimeLoaded, status, reloadCount) = (float.NegativeInfinity, AdEvent.None, 0);
        ReloadIn(ClickReload);
    }

    /// <summary>
    /// Counts a paid impression. With showSuccessToSwitch at 3, the third one makes the next
    /// request change unit. The ShowSuccess status also makes LoadAd refuse until the ad has aged
    /// past timeToReload.
    /// </summary>
    private void OnPaid(double value)
    {
        adSource = AdmobHelper.GetAdSourceName(ad);
        totalShowSuccess++;
        countShowSuccessToSwitch++;
        status = AdEvent.ShowSuccess;
        AdsManager.LogImpressionData(adMediation, AdType.Native, placementName, adUnitId, value, adSource);
    }

    /// <summary>
    /// Lays the held ad out in the panel, one piece a frame, and registers each piece with the network; or reports that
    /// there was none.
    /// </summary>
    public IEnumerator<Wait> ShowAd()
    {
        if (!IsRunning)
        {
            AdsManager.LogWarning(TAG + "ShowAd asked for after its panel was taken down --> RETURN");
            DestroyAd();
            yield break;
        }

        if (!AdsManager.GameConfig.adUseNative)
        {
            AdsManager.LogWarning(TAG + "ShowAd BUT adUseNative False");
            DestroyAd();
            yield break;
        }

        status = AdEvent.ShowRequest;
        if (ad?.Native is not { } native)
        {
            // Both assignments go through the status setter, so ChangeStatus is called for Show
            // and then for ShowFailed, which is the value left behind.
            status = AdEvent.Show;
            status = AdEvent.ShowFailed;
            yield break;
        }

        // The local keeps every later step on the ad this routine began with, even though it gives
        // up control between frames.
        IAd shown = ad;
        AdsManager.Log(TAG + "ShowAd Start render native ad");
        containter?.Active = true;
        // Must run before ShowImage, which compares the icon's sprite with adIconSprite to find
        // out whether the ad brought an icon of its own.
        ShowIcon(native);
        yield return Wait.EndOfFrame;

        if (adHeadLine is not null)
        {
            string headline = native.Headline.Trim();
            // The text is cut before it is put in capitals. With the limit at 24, the 26-character
            // default headline becomes "THANK FOR PLAYING OUT GA...".
            adHeadLine.Text = Cut(headline.Length == 0 ? DefaultHeadline : headline, adHeadLineMaxLenght).ToUpperInvariant();
        }

        yield return Wait.EndOfFrame;
        if (adBody is not null)
        {
            string body = native.Body.Trim();
            adBody.Text = Cut(body.Length == 0 ? AdsToast.messageDefault : body, adBodyMaxLenght);
        }

        yield return Wait.EndOfFrame;
        advertiser?.Text = native.Advertiser.Trim() is { Length: > 0 } name ? name : DefaultAdvertiser;
        yield return Wait.EndOfFrame;
        callToActionText?.Text = native.CallToAction.ToUpperInvariant();
        yield return Wait.EndOfFrame;
        ShowAdChoice(native);
        yield return Wait.EndOfFrame;
        ShowImage(native);
        yield return Wait.EndOfFrame;

        // Registration starts after the texts and pictures are in place. Views missing from the
        // panel are skipped inside Register, so a layout may leave out parts.
        Register(shown, NativeAsset.Icon, adIcon?.Owner, "Icon");
        yield return Wait.EndOfFrame;
        Register(shown, NativeAsset.Headline, adHeadLine?.Owner, "Headline");
        yield return Wait.EndOfFrame;
        Register(shown, NativeAsset.Body, adBody?.Owner, "Body");
        yield return Wait.EndOfFrame;
        Register(shown, NativeAsset.CallToAction, callToAction, "CallToAction");
        yield return Wait.EndOfFrame;
        Register(shown, NativeAsset.AdChoices, adChoice?.Owner, "AdChoice");
        yield return Wait.EndOfFrame;
        Register(shown, NativeAsset.Advertiser, advertiser?.Owner, "Advertiser");
        yield return Wait.EndOfFrame;

        // The height is set before registration, so the view handed to the network already has its
        // final size. The width is kept.
        adImageCollider?.Size = new Vector2(adImageCollider.Size.X, AdsManager.GameConfig.adUseNativeBannerHeight);
        if (adImage is not null)
            Register(shown, NativeAsset.Image, adImage.Owner, "adImage");
        else if (adImageCollider is not null)
            Register(shown, NativeAsset.Image, adImageCollider.Owner, "adImageCollider");
        yield return Wait.EndOfFrame;

        if (installGroup is not null)
        {
            installGroup.Active = native.Store.Length > 0;
            if (native.Store.Length > 0)
            {
                store?.Text = native.Store;
                Register(shown, NativeAsset.Store, store?.Owner, "store");
            }

            // A rating the network does not know is shown as a good one, never as none.
            double rating = native.StarRating > 0 && double.IsFinite(native.StarRating) ? native.StarRating : Stars.Between(4, 4.5f);
            // Turns a five-star rating into a fraction of the slider: 4.5 stars give 0.9 and 5
            // give 1.
            starRatingFill?.Value = (float)(rating * 0.2);
            price?.Text = native.Price.Length == 0 ? "FREE" : native.Price;
            Register(shown, NativeAsset.Price, price?.Owner, "price");
        }

        (shown as LocalAd)?.Drawn();
        status = AdEvent.Show;
    }

    /// <summary>Scales a picture to a new size, smoothly, and gives back the scaled one under the same name.</summary>
    public static Texture Resize(Texture texture, int width, int height)
    {
        // The same texture object comes back when the size already matches, so a caller must not
        // assume it owns a fresh copy.
        if (texture.Width == width && texture.Height == height)
            return texture;

        var scaled = new Texture(texture.Name, width, height) { Mipmapped = false };
        for (int y = 0; y < height; y++)
        {
            // Adding 0.5 samples at pixel centres. Going from width 4 to 2, pixel 0 has u = 0.25,
            // which Sample turns into 0.25 * 4 - 0.5 = 0.5, halfway between source pixels 0 and 1.
            for (int x = 0; x < width; x++)
                scaled[x, y] = Sample(texture, (x + 0.5f) / width, (y + 0.5f) / height);
        }

        scaled.MarkChanged();
        return scaled;
    }

    private void StartShowAd()
    {
        // Stops a drawing already under way, so two routines do not write to the same labels in
        // turn.
        showAd?.Stop();
        showAd = Run(ShowAd());
    }

    private void ShowIcon(NativeContent native)
    {
        if (adIcon is null)
            return;

        if (native.Icon is { } icon)
        {
            adIcon.Sprite = new Sprite(Fitted(icon, iconMaxSize));
            adIcon.KeepAspect = true;
        }
        else
        {
            adIcon.Sprite = adIconSprite;
        }

        // A square is the starting shape; ShowImage changes it afterwards if the main picture
        // takes the icon's place.
        adIconAspectRatioFitter?.aspectRatio = 1;
    }

    private void ShowAdChoice(NativeContent native)
    {
        if (adChoice is null)
            return;

        if (native.AdChoicesLogo is { } logo)
        {
            (adChoice.Sprite, adChoice.KeepAspect) = (new Sprite(logo), true);
            adChoice.Owner.Active = true;
        }
        else
        {
            adChoice.Owner.Active = false;
            AdsManager.Log(TAG + "AdChoice icon is null");
        }
    }

    private void ShowImage(NativeContent native)
    {
        if (adImage is null)
            return;

        if (native.Images.Count > 0)
        {
            Texture first = native.Images[0];
            // The cast prevents integer division, which would turn 300 by 600 into 0 instead of
            // 0.5. The ratio comes from the source size, before any scaling is rounded.
            float ratio = (float)first.Width / first.Height;
            AdsManager.Log($"{TAG}{first.Name} {first.Width}x{first.Height}px ratio {ratio} total {native.Images.Count}");
            // A 300 by 600 picture with a limit of 200 by 200 is scaled to 100 by 200.
            var sprite = new Sprite(Fitted(first, adImageMaxSize));
            adImageAspectRatioFitter?.aspectRatio = ratio;
            (adImage.Sprite, adImage.KeepAspect) = (sprite, true);

            // An ad without an icon shows its picture in the icon's place too.
            if (adIcon is not null && adIcon.Sprite == adIconSprite)
            {
                adIconAspectRatioFitter?.aspectRatio = ratio;
                adIcon.Sprite = sprite;
            }
        }
        else if (adImageSprite is { } fallback)
        {
            adIconAspectRatioFitter?.aspectRatio = fallback.NaturalSize.X / fallback.NaturalSize.Y;
            adImage.Sprite = fallback;
        }
        else
        {
            AdsManager.LogWarning(TAG + "AdImageTextures is null");
        }
    }

    /// <summary>
    /// Failures are logged and not passed on, so one view that cannot be registered does not break
    /// off ShowAd halfway through the panel.
    /// </summary>
    private void Register(IAd shown, NativeAsset asset, SceneObject? view, string name)
    {
        if (view is null)
            return;

        try
        {
            if (!shown.RegisterView(asset, view))
                AdsManager.LogWarning(TAG + "Failed to register " + name);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    // Too wide, or else too tall, for its place: scaled to the largest height, its proportions kept.
    private static Texture Fitted(Texture texture, (int X, int Y) most) =>
        texture.Width > most.X || texture.Height > most.Y
            ? Resize(texture, (int)MathF.Floor((float)texture.Width / texture.Height * most.Y), most.Y)
            : texture;

    /// <summary>
    /// Blends the four source pixels around a point, first along each row and then between the
    /// rows.
    /// </summary>
    private static Pixel Sample(Texture texture, float u, float v)
    {
        // Pixel centres lie at half steps, so the offset is removed to get an index. Enlarging
        // width 4 to 8 gives -0.25 for the first pixel; the clamps turn that into index 0 with
        // weight 0, the plain edge colour.
        float x = (u * texture.Width) - 0.5f, y = (v * texture.Height) - 0.5f;
        int x0 = Math.Clamp((int)MathF.Floor(x), 0, texture.Width - 1), y0 = Math.Clamp((int)MathF.Floor(y), 0, texture.Height - 1);
        int x1 = Math.Min(x0 + 1, texture.Width - 1), y1 = Math.Min(y0 + 1, texture.Height - 1);
        float fx = Math.Clamp(x - x0, 0, 1), fy = Math.Clamp(y - y0, 0, 1);
        Vector4 bottom = Vector4.Lerp(texture[x0, y0].ToColor().Rgba, texture[x1, y0].ToColor().Rgba, fx);
        Vector4 top = Vector4.Lerp(texture[x0, y1].ToColor().Rgba, texture[x1, y1].ToColor().Rgba, fx);
        return Color.From(Vector4.Lerp(bottom, top, fy));
    }

    /// <summary>The panel's call to action, pressed by the player.</summary>
    public void Click() => (ad as LocalAd)?.Click();

    /// <summary>
    /// The limit counts the kept characters and not the dots, so a result can be three longer: a
    /// limit of 256 gives up to 259.
    /// </summary>
    private static string Cut(string text, int most) => text.Length > most ? text[..most] + "..." : text;
}
