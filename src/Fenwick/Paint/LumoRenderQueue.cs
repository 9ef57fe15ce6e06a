/*
 * Works out a material's place in the drawing order from a named queue plus an offset, and writes
 * it to the material. LumoRenderQueue holds the pair and computes the number;
 * LumoRenderQueueSetter applies it on start, if m_ExecuteOnStart is set, or whenever Execute or
 * SetQueue is called.
 */
using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>The named places in the order of drawing.</summary>
public enum NamedRenderQueue
{
    Background,
    Geometry,
    AlphaTest,
    GeometryLast,
    Transparent,
    Overlay,
}

/// <summary>A named render queue with an offset.</summary>
public sealed class LumoRenderQueue(NamedRenderQueue queue, int offset = 0)
{
    NamedRenderQueue m_Queue = queue;

    public NamedRenderQueue Queue
    {
        get => m_Queue;
        private set => m_Queue = value;
    }

    int m_Offset = offset;

    public int Offset
    {
        get => m_Offset;
        private set => m_Offset = value;
    }

    /// <summary>
    /// Computed at each read, so Transparent with an offset of 5 gives RenderQueue.Transparent + 5.
    /// </summary>
    public int Value => GetQueueValue(Queue) + Offset;

    public static int GetQueueValue(NamedRenderQueue queue) =>
        queue switch
        {
            NamedRenderQueue.Background => RenderQueue.Background,
            NamedRenderQueue.AlphaTest => RenderQueue.AlphaTest,
            NamedRenderQueue.Transparent => RenderQueue.Transparent,
            NamedRenderQueue.Overlay => RenderQueue.Overlay,
            _ => RenderQueue.Geometry,
        };

    /// <summary>
    /// Changes the pair alone; a material keeps its old number until a setter's Execute runs again.
    /// </summary>
    public void Set(NamedRenderQueue queue, int offset = 0) => (Queue, Offset) = (queue, offset);
}

/// <summary>Puts a material, by default its own renderer's, into a render queue.</summary>
public sealed class LumoRenderQueueSetter : Component
{
    public bool m_ExecuteOnStart = true;
    public Material? m_TargetMaterial;
    public LumoRenderQueue m_TargetQueue = new(NamedRenderQueue.Transparent);

    /// <summary>
    /// An assigned material wins over the renderer's. The one found is remembered, but a failed
    /// search is not, so it is tried again at the next read.
    /// </summary>
    public Material? TargetMaterial => m_TargetMaterial ??= Get<Renderer>()?.Material;
    public LumoRenderQueue TargetQueue => m_TargetQueue;

    public void Execute() => TargetMaterial?.RenderQueue = m_TargetQueue.Value;

    public void SetQueue(NamedRenderQueue queue, int offset)
    {
        m_TargetQueue = new LumoRenderQueue(queue, offset);
        Execute();
    }

    protected override void OnStart()
    {
        if (m_ExecuteOnStart)
            Execute();
    }
}
