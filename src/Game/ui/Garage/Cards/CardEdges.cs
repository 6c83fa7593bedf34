/// <summary>
/// The carousels' edges: a card that leaves the band between two markers fades, shrinks and slides outward, and its
/// face is switched off once it cannot be seen.
/// </summary>
public static class CardEdges
{
    private const float Slide = 100;

    /// <param name="fadeWidth">How far past a marker a card has gone from sight; 0 for the card's own width.</param>
    public static void Fade<T>(List<T> cards, float start, float end, float fadeWidth, float minScale)
        where T : Component
    {
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i] is not { } card || card.Owner.Get<LayoutRect>() is not { } rect)
                continue;

            (LayoutRect? content, FadeGroup? group) = Parts(card);
            float x = card.Transform.Position.X;
            float width = fadeWidth > 0 ? fadeWidth : MathF.Max(rect.WorldArea.Width, 1);
            float past = x < start ? (x - start) / width : x > end ? (x - end) / width : 0;
            float alpha = 1 - MathF.Min(MathF.Abs(past), 1);
            float scale = minScale < 1 ? Scalar.Clamp(alpha, minScale, 1) : 1;
            rect.Transform.LocalScale = past == 0 ? Vector3.One : new Vector3(scale, scale, 1);
            content?.Transform.LocalPosition = new Vector3(Slide * past, 0, 0);
            group?.Alpha = alpha;
            content?.Owner.Active = rect.Transform.LocalScale.X != 0 && alpha != 0;
        }
    }

    private static (LayoutRect?, FadeGroup?) Parts<T>(T card) => card switch
    {
        UISelectItemBase<VehicleBase> vehicle => (vehicle.contentTransform, vehicle.canvasGroup),
        UISelectItemBase<WheelBase> wheel => (wheel.contentTransform, wheel.canvasGroup),
        UISelectItemBase<PaintBase> paint => (paint.contentTransform, paint.canvasGroup),
        _ => (null, null),
    };
}
