namespace Downwash.Game;

/// <summary>Damages the building fragments around a blast, a moment after it.</summary>
public sealed class DestructManager : Component
{
    public const string RESOURCE = "SYS Destruct Manager";

    // Long enough for a stand-in that the projectile touched to have put up its fragments.
    private static readonly Wait destructWait = Wait.Seconds(0.1f);

    /// <summary>The layers whose touch makes a <see cref="DestructProxy"/> put up its building.</summary>
    public LayerMask destructProxyTriggerMask;

    private readonly Collider[] destrucColliders = new Collider[100];

    public static DestructManager Instance => Instances.FindOrCreate<DestructManager>(RESOURCE, keep: true);

    public static void ProcessDestruction(Vector3 position, float radius, int damage, bool enableDecay) =>
        Instance.StartRoutine(Instance.IEProcessDestruction(position, radius, damage, enableDecay));

    private IEnumerator<Wait> IEProcessDestruction(Vector3 position, float radius, int damage, bool enableDecay)
    {
        yield return destructWait;

        int count = Physics.OverlapSphere(position, radius, destrucColliders, DataManager.GlobalData.buildingLayerMask);
        for (int i = 0; i < count; i++)
        {
            if (destrucColliders[i].Get<DestructFrag>() is not { } fragment)
                continue;

            float distance = Vector3.Distance(position, fragment.Transform.Position);
            float decay = enableDecay && radius > 0 ? Maths.Clamp01(1 - distance / radius) : 1;
            fragment.HP -= Maths.CeilToInt(decay * damage);
        }

        // The manager outlives the level, and must not keep it in memory.
        Array.Clear(destrucColliders);
    }
}
