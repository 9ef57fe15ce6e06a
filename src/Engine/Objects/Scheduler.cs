/*
 * Add queues a newly enabled component for its one start and lists it for the updates it
 * overrides. StartPending empties the queue; Update and LateUpdate walk their lists through Run.
 * Disabling removes nothing at once: the next Run drops the component and clears its bit in
 * Listed, which tells Add what to list again.
 */
using System.Reflection;

namespace Engine.Objects;

/// <summary>Calls start, update and late update. A component that overrides none of them costs nothing.</summary>
sealed class Scheduler
{
    static readonly Dictionary<Type, Steps> StepsByType = [];

    readonly Queue<Component> _starting = [];
    readonly List<Component> _updating = [];
    readonly List<Component> _lateUpdating = [];

    public void Add(Component component)
    {
        var wanted = StepsOf(component.GetType());
        if (!wanted.HasFlag(Steps.Start))
            component.HasStarted = true;
        if (!component.HasStarted)
            _starting.Enqueue(component);

        // A component disabled and enabled again before the next Run is still in its list; its
        // Listed bit prevents a second entry.
        var missing = wanted & ~component.Listed;
        if (missing.HasFlag(Steps.Update))
            _updating.Add(component);
        if (missing.HasFlag(Steps.LateUpdate))
            _lateUpdating.Add(component);
        component.Listed |= wanted;
    }

    public void StartPending()
    {
        while (_starting.TryDequeue(out var component))
        {
            // Enabling twice before the start queues twice, so the second entry is skipped; one
            // disabled meanwhile is queued again when next enabled.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            component.HasStarted = true;
            component.Call(Steps.Start);
        }
    }

    public void Update() => Run(_updating, Steps.Update);

    public void LateUpdate() => Run(_lateUpdating, Steps.LateUpdate);

    static void Run(List<Component> components, Steps step)
    {
        // Components that callbacks add land past count: they wait for the next run, and
        // RemoveRange closes the gap before them.
        var (count, kept) = (components.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~step;
                continue;
            }
            components[kept++] = component;
            if (component.HasStarted)
                component.Call(step);
        }
        components.RemoveRange(kept, count - kept);
    }

    static Steps StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps =
                IfOverridden(type, Steps.Start)
                | IfOverridden(type, Steps.Update)
                | IfOverridden(type, Steps.LateUpdate);
        return steps;
    }

    /// <summary>
    /// Step names must match the methods: Start looks up OnStart, whose declaring type is Component
    /// unless overridden.
    /// </summary>
    static Steps IfOverridden(Type type, Steps step) =>
        type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        == typeof(Component)
            ? Steps.None
            : step;
}
