// The finger or the mouse on the button.
public partial class UIBoosterButton : IPressListener, IHoverListener
{
    public void OnPointerDown(PointerEvent pointer) => isEnter = true;

    /// <summary>
    /// Sliding off clears isEnter, so a press let go elsewhere fires nothing.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (activeBy == ActiveBy.Click && isEnter && !isBoosterActive)
            ActiveBuff();
        isEnter = false;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        // Set for Click too: a finger that slides back on before letting go still fires.
        isEnter = true;
        if (activeBy == ActiveBy.AnyContact && !isBoosterActive)
        {
            ActiveBuff();
            isEnter = false;
        }
    }

    public void OnPointerExit(PointerEvent pointer) => isEnter = false;
}
