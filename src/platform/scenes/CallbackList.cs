/*
 * Keeps the components whose type overrides one callback and calls them in turn. Offer adds a
 * component at most once, with its ListedFor bit as the record of membership, and Run closes the
 * gaps left by stopped components as it walks.
 */
using System.Reflection;

namespace Plinthwick.Platform;

/// <summary>
/// Each name must match a parameterless On method of Component, as Frame does OnFrame, because
/// IsOverriddenBy looks it up by name.
/// </summary>
[Flags]
internal enum Callback
{
    Created = 1,
    Enabled = 2,
    FirstRun = 4,
    PhysicsStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disabled = 64,
    Destroyed = 128,
}

/// <summary>The running components that override one recurring callback, in the order they first ran.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> _components = [];
    private readonly Dictionary<Type, bool> _overrides = [];

    public void Offer(Component component)
    {
        if ((component.ListedFor & callback) != 0 || !IsOverriddenBy(component.GetType())) return;
        component.ListedFor |= callback;
        _components.Add(component);
    }

    public void Run()
    {
        // Components that join during the pass land beyond the count and wait for the next one.
        int count = _components.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = _components[i];
            if (component.TakesUpdates)
            {
                // The write index never passes the read index. With A, stopped B and C, C moves to
                // 1 and one trailing entry is removed.
                _components[kept++] = component;
                component.Call(callback);
            }
            else
            {
                // Lets Offer list the component again, now at the end.
                component.ListedFor &= ~callback;
            }
        }

        _components.RemoveRange(kept, count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overrides.TryGetValue(type, out bool overrides))
        {
            MethodInfo method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            _overrides[type] = overrides = method.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
