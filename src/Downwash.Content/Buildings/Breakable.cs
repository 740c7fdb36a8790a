/*
 * Turns a list of fragments into two templates: the outer one stands as a single merged mesh, and
 * its DestructProxy points to the inner one, which holds the same fragments as separate bodies.
 * Both read the same Fragment placements, so the pieces appear where the whole showed them. The
 * fragment meshes and the one DestructData are shared by the buildings made from a template.
 */
namespace Downwash.Content;

/// <summary>Makes a building from its fragments. It stands as one mesh until something hits it.</summary>
public static class Breakable
{
    /// <param name="strength">The hit points of each fragment; 0 brings it all down at the first hit.</param>
    /// <param name="onBreach">What else appears at that first hit.</param>
    public static Template Of(string name, int strength, Fragment[] fragments, Template? onBreach = null)
    {
        var whole = new Mesh(fragments.SelectMany(Placed));
        var data = new DestructData
        {
            maxHp = strength,
            mass = new(40, 70),
            breakCount = new(1, 2),
            breakScale = new(0.35f, 0.7f),
        };
        var inPieces = new Template($"{name} in pieces", root =>
        {
            root.Add(new DestructObject { destructData = data });
            foreach (var fragment in fragments)
            {
                var piece = Solid(root.Child("Fragment", fragment.At), fragment.Mesh);
                // The same turn as in Placed; if the two differed, the building would jump as it
                // broke.
                piece.Transform.LocalEulerAngles = Vector3.Up * fragment.Yaw;
                piece.Add(new DestructFrag());
            }

            onBreach?.Create(root);
        });

        return new Template(name, root =>
        {
            root.Add(new NavigationObstacle { size = whole.Bounds.Size.XZ });
            Solid(root.Child("Whole"), whole).Add(new DestructProxy { target = inPieces, cacheAtAwake = false });
        });
    }

    private static IEnumerable<Face> Placed(Fragment fragment)
    {
        var turn = Quaternion.Euler(0, fragment.Yaw, 0);
        return fragment.Mesh.Faces.ToArray()
            .Select(face => face with { A = Put(face.A), B = Put(face.B), C = Put(face.C) });

        // Turns about the fragment's own middle, then moves: with a yaw of 180 and At (-2, 0, 0),
        // the corner (1, 0, 0) lands at (-3, 0, 0).
        Vector3 Put(Vector3 corner) => fragment.At + turn * corner;
    }

    private static SceneObject Solid(SceneObject part, Mesh mesh)
    {
        part.Layer = WorldLayers.Table[WorldLayers.BUILDING];
        part.Add(new MeshRenderer { Mesh = mesh });
        part.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        return part;
    }
}
