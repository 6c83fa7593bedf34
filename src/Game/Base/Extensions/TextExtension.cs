namespace Base;

/// <summary>Counts a label from one number to another, and gives it a pulse at the end.</summary>
public static class TextExtension
{
    private const string WholeNumber = "#0";

    public static void DONumber(this Label? label, float startValue, float endValue, Action? actionOnDone = null) =>
        label.DONumber(startValue, endValue, 0.5f, WholeNumber, actionOnDone);

    /// <param name="actionOnDone">Runs after the pulse; never if the label is missing or is destroyed first.</param>
    public static void DONumber(
        this Label? label,
        float startValue,
        float endValue,
        float duration,
        string format = WholeNumber,
        Action? actionOnDone = null)
    {
        if (!label.IsAlive())
            return;

        Tween.FinishAll(label);
        Tween.FinishAll(label.Transform);

        // Widened, because a float is only ever formatted to seven digits.
        Tween.Between(startValue, endValue, duration, value => label.Write((double)value, format))
            .Of(label)
            .Then(() => Pulse(label.Transform, actionOnDone));
    }

    private static void Pulse(Transform transform, Action? onDone) => transform.ScaleTo(1.1f, 0.125f)
        .Eased(Ease.InCubic)
        .Then(() => transform.ScaleTo(1, 0.25f).Eased(Ease.OutCubic).Then(onDone));
}
