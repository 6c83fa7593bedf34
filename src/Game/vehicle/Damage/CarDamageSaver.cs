/// <summary>
/// A car model's dents, lost wheels and hit points, as kept in its own file between levels and between runs.
/// </summary>
[Serializable]
public sealed partial class CarDamageSaver
{
    public string? id;
    /// <summary>
    /// The starting value lies below the range that Load accepts, so if it got that far it would be
    /// logged and raised to 0.
    /// </summary>
    public int hp = -100;
    /// <summary>
    /// One element for each of the car's meshFilters, in that order; ApplyMeshData passes over data
    /// of any other length.
    /// </summary>
    public OriginalMeshVertsSave[] damagedMeshData = [];
    /// <summary>
    /// True for a lost wheel, in the order of the car's allWheelColliders.
    /// </summary>
    public bool[] wheelDeattachs = new bool[4];

    public static void Clear(string id)
    {
        if (!string.IsNullOrEmpty(id))
            FileData.Delete(id);
    }

    /// <summary>
    /// A mesh without vertices keeps its place as an empty array, so that later elements still
    /// match their meshes.
    /// </summary>
    public static OriginalMeshVertsSave[] ConvertSaveData(VehicleDamage.originalMeshVerts[] meshVerts) =>
        Array.ConvertAll(meshVerts, mesh => new OriginalMeshVertsSave
        {
            meshVerts = Array.ConvertAll(mesh.meshVerts ?? [], vertex => (SerializableVector3)vertex),
        });

    /// <summary>
    /// An array that comes back empty does not fit a mesh that has vertices, so ApplyMeshData
    /// leaves that mesh in its present shape.
    /// </summary>
    public static VehicleDamage.originalMeshVerts[] ConvertOriginalData(OriginalMeshVertsSave[] saved) =>
        Array.ConvertAll(saved, mesh => new VehicleDamage.originalMeshVerts
        {
            meshVerts = Array.ConvertAll(mesh.meshVerts ?? [], vertex => (Vector3)vertex),
        });

    /// <summary>
    /// DetachWheel switches a lost wheel's model off, and that is what is read here. A wheel that
    /// has no model gives false.
    /// </summary>
    public void CacheDeattachWheel(CarController car) =>
        wheelDeattachs = Array.ConvertAll(car.allWheelColliders, wheel => wheel.wheelModel is { Owner.Active: false });

    /// <summary>
    /// Only shows or hides the models: unlike DetachWheel, it sheds no debris and leaves the
    /// wheel's scale and ESPBroken alone.
    /// </summary>
    public void DeactiveWheelDeattach(CarController car)
    {
        // A null array differs from any length too, so it also ends here.
        if (wheelDeattachs?.Length != car.allWheelColliders.Length)
            return;

        for (int i = 0; i < wheelDeattachs.Length; i++)
            car.allWheelColliders[i].wheelModel?.Owner.Active = !wheelDeattachs[i];
    }

    /// <summary>The vertices of one mesh.</summary>
    [Serializable]
    public struct OriginalMeshVertsSave
    {
        public SerializableVector3[] meshVerts;
    }

    /// <summary>A vertex in its mesh's own space.</summary>
    [Serializable]
    public struct SerializableVector3(float x, float y, float z)
    {
        public float x = x;
        public float y = y;
        public float z = z;

        public static implicit operator Vector3(SerializableVector3 vertex) => new(vertex.x, vertex.y, vertex.z);

        public static implicit operator SerializableVector3(Vector3 vertex) => new(vertex.X, vertex.Y, vertex.Z);

        public override readonly string ToString() => $"[{x}, {y}, {z}]";
    }
}
