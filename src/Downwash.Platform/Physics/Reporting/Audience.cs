/*
 * Delivers contact and trigger news, first to the components on the collider's object, then to
 * those on its body's. Callers pass the step to invoke, and the trigger watch asks beforehand
 * whether anyone listens.
 */
using System.Reflection;

namespace Downwash.Platform;

/// <summary>Who hears what befalls a collider: the running components of its object and of its body's.</summary>
internal static class Audience
{
    private static readonly Dictionary<Type, bool> hasTriggerStep = [];

    public static bool HasTriggerStep(Component component)
    {
        var kind = component.GetType();
        if (!hasTriggerStep.TryGetValue(kind, out bool has))
            hasTriggerStep[kind] = has = OverridesTriggerStep(kind);
        return has;
    }

    /// <summary>
    /// With no body the second comparison is against null, and so false.
    /// </summary>
    public static bool HearsTriggers(Fixture fixture) =>
        fixture.Collider.SceneObject.TriggerListeners > 0 || fixture.Body?.SceneObject.TriggerListeners > 0;

    public static void Tell<T>(Collider collider, Rigidbody? body, Action<Component, T> step, T news)
    {
        Tell(collider.SceneObject, step, news);
        // Without the second test, a collider on its body's own object would be told twice.
        if (body != null && body.SceneObject != collider.SceneObject)
            Tell(body.SceneObject, step, news);
    }

    /// <summary>
    /// Reflection finds the most derived declaration, so one that Component itself declares was not
    /// overridden.
    /// </summary>
    private static bool OverridesTriggerStep(Type kind) => Component.TriggerMethods.Any(name =>
        kind.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])?.DeclaringType
        != typeof(Component));

    private static void Tell<T>(SceneObject target, Action<Component, T> step, T news)
    {
        // A component that a step adds was not there when it happened.
        var components = target.Components;
        // If a step removes one of three components, the live count ends the loop at two.
        for (int i = 0, count = components.Count; i < Math.Min(count, components.Count); i++)
        {
            var listener = components[i];
            try
            {
                if (listener.IsRunning)
                    step(listener, news);
            }
            catch (Exception fault) when (Log.Survives(fault, listener))
            {
            }
        }
    }
}
