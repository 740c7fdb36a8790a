namespace Downwash.Game;

/// <summary>One piece of a building. Out of hit points, it comes loose and leaves a few smaller pieces.</summary>
public sealed class DestructFrag : Component
{
    private static readonly Vector2 breakSpeed = new(0.1f, 5);

    private DestructData? destructData;
    private bool isBroken;

    public int HP
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                Break();
        }
    } = 100;

    /// <summary>Breaks it off the building. That happens once, however many blows land in the frame.</summary>
    public void Break()
    {
        if (isBroken)
            return;

        isBroken = true;
        RemoveComponent();
        SceneObject.Layer = Layers[GameLayers.DEBRIS];
        SceneObject.SetParent(GameManager.DebrisArea);
        SetRandomScale(Transform);

        var body = Get<Rigidbody>() ?? SceneObject.Add(new Rigidbody());
        body.IsKinematic = false;
        body.Velocity = Rng.OnSphere() * breakSpeed.Random();
        body.Mass = destructData?.mass.Random() ?? 1;

        for (int pieces = destructData?.breakCount.Random() ?? 0; pieces > 0; pieces--)
            ShedPiece(body.Mass);
    }

    public void SetRandomScale(Transform target)
    {
        if (destructData?.breakScale is { } range)
            target.LocalScale *= new Vector3(range.Random(), range.Random(), range.Random());
    }

    protected override void OnCreate()
    {
        destructData = GetInParents<DestructObject>()?.destructData;
        if (destructData != null)
            HP = destructData.maxHp;
    }

    /// <summary>Leaves a smaller copy that only looks and falls like the fragment.</summary>
    private void ShedPiece(float mass)
    {
        var piece =
            new SceneObject(SceneObject.Name, GameManager.FragArea, active: false) { Layer = SceneObject.Layer };
        piece.Transform.SetPose(Transform.Position, Transform.Rotation);
        piece.Transform.LocalScale = Transform.LocalScale;
        SetRandomScale(piece.Transform);

        if (Get<MeshRenderer>() is { } renderer)
            piece.Add(new MeshRenderer { Mesh = renderer.Mesh, Material = renderer.Material });
        if (Get<BoxCollider>() is { } box)
            piece.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        piece.Add(new Rigidbody { Mass = mass });
        piece.Active = true;
    }
}
