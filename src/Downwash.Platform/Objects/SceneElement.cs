using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Downwash.Platform;

/// <summary>
/// Something that stands in a scene: an object, its transform or one of its components. Each leads to the others, so
/// any of them serves as a parent or as the start of a search.
/// </summary>
public abstract class SceneElement
{
    /// <summary>The object that this is or belongs to.</summary>
    public SceneObject SceneObject => Owner ?? Unattached();

    public Transform Transform => SceneObject.OwnTransform;

    internal abstract bool IsGone { get; }

    /// <summary>Null for a component that has yet to be added.</summary>
    private protected SceneObject? Owner { get; set; }

    /// <summary>The first component of that kind on the object itself, or null.</summary>
    /// <remarks>
    /// Inlined, the test of each component knows its kind and costs a compare; shared among kinds, it costs a call.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>() where T : class
    {
        foreach (var component in SceneObject.ComponentSpan)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of that kind on the object itself, which the author must have put there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no {typeof(T).Name}.");

    /// <summary>A new list of the components of that kind on the object itself.</summary>
    public List<T> GetAll<T>() where T : class => [.. SceneObject.Components.OfType<T>()];

    /// <summary>The first component of that kind on the object or its descendants, in hierarchy order.</summary>
    /// <param name="includeInactive">Also looks into descendants that are switched off.</param>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in SceneObject.ChildSpan)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// A new list of the components of that kind on the object and its descendants, in hierarchy order.
    /// </summary>
    /// <param name="includeInactive">Also looks into descendants that are switched off.</param>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        SceneObject.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest component of that kind on the object or its ancestors.</summary>
    /// <param name="includeInactive">Also looks at ancestors that are switched off.</param>
    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        for (var each = SceneObject; each != null; each = each.Parent)
        {
            if ((includeInactive || each.Active || each == SceneObject) && each.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    private SceneObject Unattached() =>
        throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");
}

/// <summary>The one test for whether a kept reference still leads anywhere.</summary>
public static class Existence
{
    extension([NotNullWhen(true)] SceneElement? element)
    {
        /// <summary>False for null, and from the end of the frame in which the element was destroyed.</summary>
        public bool Exists => element is { IsGone: false };
    }
}
