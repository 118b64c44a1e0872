/*
 * Keeps the enabled components in lists and calls their Start, Update and LateUpdate from there.
 * Components enter through Enlist whenever they become enabled; disabling removes nothing, and the
 * next pass drops them instead. RunStarts drains the queue of those not yet started, while each
 * Roster runs one hook in order of joining.
 */
using System.Reflection;

namespace Tesselune.Engine;

/// <summary>Calls the per-frame hooks of the enabled components, and visits only those that have such a hook.</summary>
internal static class FrameHooks
{
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> s_overrides = [];
    private static readonly PerRun<List<Component>> s_starting = new(() => []);
    private static readonly PerRun<Roster> s_updating = new(() => new(static component => component.Update()));
    private static readonly PerRun<Roster> s_lateUpdating = new(() => new(static component => component.LateUpdate()));

    public static bool HasPendingStarts => s_starting.Value.Count > 0;

    public static void Enlist(Component component, bool hasStarted)
    {
        if (!hasStarted)
            s_starting.Value.Add(component);

        var type = component.GetType();
        if (!s_overrides.TryGetValue(type, out var hooks))
            s_overrides[type] = hooks = (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
        if (hooks.Updates)
            s_updating.Value.Add(component);
        if (hooks.LateUpdates)
            s_lateUpdating.Value.Add(component);
    }

    public static void RunStarts()
    {
        var starting = s_starting.Value;
        // Count is read anew at each step, so a component enabled by another's Start is started in
        // this same loop.
        for (var i = 0; i < starting.Count; i++)
            starting[i].StartOnce();
        starting.Clear();
    }

    public static void RunUpdates() => s_updating.Value.Run();

    public static void RunLateUpdates() => s_lateUpdating.Value.Run();

    /// <summary>
    /// GetMethod finds the most derived declaration, so any declaring type but Component means an
    /// override.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private sealed class Roster(Action<Component> hook)
    {
        private readonly List<Component> _inOrder = [];
        private readonly HashSet<Component> _members = [];

        public void Add(Component component)
        {
            // A component disabled and enabled again between passes is still a member, so it keeps
            // its place and runs once.
            if (_members.Add(component))
                _inOrder.Add(component);
        }

        // Components that join during the pass wait for the next one; those found disabled are dropped.
        public void Run()
        {
            var count = _inOrder.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = _inOrder[i];
                // Covers a component enabled after RunStarts, whose Start must precede its first
                // update.
                component.StartOnce();
                if (component.IsActiveAndEnabled)
                {
                    // Closes gaps in place: of A, B, C with B disabled, A and C take slots 0 and
                    // 1, and RemoveRange(2, 1) cuts the leftover.
                    _inOrder[kept++] = component;
                    Log.Guard(component, hook);
                }
                else
                {
                    _members.Remove(component);
                }
            }
            _inOrder.RemoveRange(kept, count - kept);
        }
    }
}
