using System.Text.Json;
using Simmer.Game.xls;

namespace Simmer.Content;

/// <summary>
/// What a stage's surroundings must fit: its map and its camera, in a frame that starts at the back corner cell,
/// with x along the back wall and -z along the left wall, towards the viewer.
/// </summary>
public sealed class Footprint
{
    const float FrameYaw = 90;

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    static readonly float Tangent = MathF.Tan(15 * Angles.ToRadians);

    readonly Matrix4x4 toView;
    readonly HashSet<(int X, int Z)> floor;

    Footprint(kitchenData kitchen, mapEditData map, int stage)
    {
        Stage = stage;
        var (top, left) = Math.DivRem(map.layers[0].data.FindIndex(v => v > 0), map.width);
        Corner = new(-top, 0, -left);
        floor =
        [
            .. map.layers[0].data.Index()
                .Where(cell => cell.Item > 0)
                .Select(cell => (cell.Index % map.width - left, top - cell.Index / map.width)),
        ];
        (Right, Front) = (floor.Max(cell => cell.X), floor.Min(cell => cell.Z));
        Pieces = map.layers[1].data.Index()
            .Where(cell => cell.Item > 0)
            .ToLookup(
                cell => (WallKind)(cell.Item / 20),
                cell => (cell.Index % map.width - left, top - cell.Index / map.width, (cell.Item % 20 - 1) * 90));

        var (eye, turn) = (new Vector3([.. kitchen.cameraPos]), new Vector3([.. kitchen.cameraRot]));
        toView = Matrix4x4.CreateRotationY(FrameYaw * Angles.ToRadians) * Matrix4x4.CreateTranslation(Corner - eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.FromEuler(turn)));
    }

    public int Stage { get; }

    public Vector3 Corner { get; }

    public static Vector3 Euler => new(0, FrameYaw, 0);

    /// <summary>The x of the right fence.</summary>
    public int Right { get; }

    /// <summary>The z of the front fence.</summary>
    public int Front { get; }

    /// <summary>The wall pieces by kind.</summary>
    public ILookup<WallKind, (int X, int Z, int Yaw)> Pieces { get; }

    /// <summary>The cells of the stations, whose values follow those of the walls in the same layer.</summary>
    public IEnumerable<(int X, int Z, int Yaw)> Stations =>
        Pieces.Where(kind => !Enum.IsDefined(kind.Key)).SelectMany(cells => cells);

    /// <summary>Reads the files itself: it runs on a loading thread, and the game's tables belong to a run.</summary>
    public static Footprint Read(ResourceCatalog catalog, int branch, int stage)
    {
        T Parse<T>(string path) => JsonSerializer.Deserialize<T>(catalog.ReadText(path), Json)!;

        var kitchens = Parse<List<kitchenData>>(kitchenData.ResourcePath("v1"));
        var kitchen = kitchens.Single(row => row.id == branch * 10 + stage);
        return new(kitchen, Parse<mapEditData>($"json/map/{kitchen.mapID}"), stage);
    }

    public bool HasFloorAt(float x, float z) => floor.Contains(((int)MathF.Round(x), (int)MathF.Round(z)));

    /// <summary>Whether anything within reach of a point on the ground can be in the picture.</summary>
    public bool Shows(float x, float z, float reach)
    {
        var seen = Vector3.Transform(new(x, 0, z), toView);
        var halfHeight = seen.Z * Tangent;
        return MathF.Abs(seen.X) - reach < halfHeight * 0.6f && MathF.Abs(seen.Y) - reach < halfHeight * 1.05f;
    }
}
