/// <summary>Steering by tilting the device: only the pedals and the boosters are on the screen.</summary>
public sealed class UIGyroController : UIMobileButtonsLayout;
