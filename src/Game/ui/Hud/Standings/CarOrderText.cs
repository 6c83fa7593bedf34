/// <summary>A number that stands in the world and always faces the camera.</summary>
public class CarOrderText : Component
{
    public Label? text;

    public void UpdateText(int value) => text?.Write(value, "0");

    protected override void OnLateFrame() => FaceTheCamera.Turn(Transform);
}
