using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Engine.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>
/// Contexts of their own, each on a thread of its own, that draw a small stand-in for each new kind of draw before the
/// real one is made. A software renderer compiles a kind's programs on its first draw, a fifth of a second each, one
/// after the other; here they are compiled side by side, and the driver's cache hands them to the real draw. A
/// context that has had nothing to draw for a while closes, since each holds memory of its own; the next new kind,
/// or the next new scene, opens as many again.
/// Draws that are only likely to come are rehearsed ahead, when no pass waits for a rehearsal, and no pass waits for
/// them.
/// </summary>
sealed unsafe class GlRehearsals : IDisposable
{
    static readonly TimeSpan PatienceAtFirst = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>A mask of each kind: none, pushed, drawn inside, popped.</summary>
    static readonly Stencil[] Masks = [default, Stencil.Push(0), Stencil.Inside(1), Stencil.Pop(0)];

    readonly BlockingCollection<Rehearsal> _waiting = [];
    readonly BlockingCollection<Rehearsal> _ahead = [];
    readonly List<Thread> _threads = [];
    readonly List<nint> _windows = [];
    readonly object _count = new();
    int _unfinished;
    int _unfinishedLater;
    int _serving;
    long _keptUntil;

    GlRehearsals() { }

    /// <summary>Opens the contexts from the main thread, and leaves the given one current again. Null where none opens.</summary>
    public static GlRehearsals? Open(int count, SDL_Window* window, SDL_GLContextState* context)
    {
        var rehearsals = new GlRehearsals();
        rehearsals.TopUp(count, window, context);
        if (rehearsals.Serving)
            return rehearsals;
        rehearsals.Dispose();
        return null;
    }

    /// <summary>
    /// Opens contexts from the main thread until as many as asked for serve, in place of those that have closed for
    /// want of work, and leaves the given one current again.
    /// </summary>
    public void TopUp(int count, SDL_Window* window, SDL_GLContextState* context)
    {
        // Contexts are made and unmade while no other works.
        var taken = DriverGate.Take();
        // A context that has closed leaves its hidden window, which only the main thread may destroy.
        for (var i = _threads.Count - 1; i >= 0; i--)
            if (!_threads[i].IsAlive)
            {
                SDL_DestroyWindow((SDL_Window*)_windows[i]);
                _threads.RemoveAt(i);
                _windows.RemoveAt(i);
            }
        OpenMore(count, window, context);
        if (taken)
            DriverGate.Release();
    }

    void OpenMore(int count, SDL_Window* window, SDL_GLContextState* context)
    {
        var opened = false;
        // No more than asked for in one go: a context that fails on its own thread stops serving at once, and would
        // otherwise be opened again and again.
        for (var tries = 0; tries < count && Volatile.Read(ref _serving) < count; tries++)
        {
            var hidden = SDL_CreateWindow(
                "",
                16,
                16,
                SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL
            );
            var own = hidden is null ? null : SDL_GL_CreateContext(hidden);
            opened = true;
            if (own is null)
            {
                SDL_DestroyWindow(hidden);
                break;
            }
            SDL_GL_MakeCurrent(hidden, null);
            _windows.Add((nint)hidden);
            lock (_count)
                _serving++;
            var thread = new Thread(() => Serve(hidden, own)) { IsBackground = true, Name = "Rehearsals" };
            _threads.Add(thread);
            thread.Start();
        }
        if (opened)
            SDL_GL_MakeCurrent(window, context);
    }

    /// <summary>Keeps the open contexts open for a while even with nothing to draw, as a new scene is on its way.</summary>
    public void KeepOpen() =>
        Volatile.Write(ref _keptUntil, Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency));

    /// <summary>Whether any context is still open.</summary>
    public bool Serving => Volatile.Read(ref _serving) > 0;

    /// <summary>
    /// Draws a stand-in for the draw soon, with the same settings but pictures of the same kind, or only for its
    /// outline; over a clear depth, or over a drawn one. One rehearsed ahead is drawn when nothing waits, and nothing
    /// waits for it.
    /// </summary>
    public void Add(
        bool skinned,
        Material material,
        bool multisampled,
        bool outlineOnly = false,
        bool overDrawnDepth = false,
        bool ahead = false,
        bool later = false
    )
    {
        lock (_count)
        {
            if (_serving == 0)
                return;
            var rehearsal = new Rehearsal(
                skinned,
                material,
                multisampled,
                Ahead: ahead,
                Later: later,
                OutlineOnly: outlineOnly,
                OverDrawnDepth: overDrawnDepth
            );
            if (ahead)
            {
                _ahead.Add(rehearsal);
                return;
            }
            Count(rehearsal);
            _waiting.Add(rehearsal);
        }
    }

    /// <summary>Draws a stand-in for an interface draw soon, in the form that it will take.</summary>
    public void AddRun(Material material, Stencil stencil, bool onWholePixels, bool multisampled, bool later = false)
    {
        lock (_count)
        {
            if (_serving == 0)
                return;
            // The mask's level is no part of a compiled program.
            var mask = Array.Find(Masks, each => each.Mode == stencil.Mode);
            var rehearsal = new Rehearsal(false, material, multisampled, Later: later, Form: (mask, onWholePixels));
            Count(rehearsal);
            _waiting.Add(rehearsal);
        }
    }

    /// <summary>Draws a stand-in for an interface draw that may come later, in any of its forms.</summary>
    public void AddAhead(Material material, bool multisampled)
    {
        lock (_count)
        {
            if (_serving == 0)
                return;
            // Each form on its own, so that a rehearsal that a pass waits for can come in between.
            foreach (var mask in Masks)
            foreach (var onWholePixels in (bool[])[false, true])
                if (!onWholePixels || material.SmoothEdges)
                    _ahead.Add(new Rehearsal(false, material, multisampled, Ahead: true, Form: (mask, onWholePixels)));
        }
    }

    /// <summary>
    /// Waits until every stand-in asked for so far has been drawn, but for those rehearsed ahead, and but for those
    /// asked for a later pass unless that has come.
    /// </summary>
    public void Wait(bool andLater = false)
    {
        lock (_count)
            if (!Unfinished(andLater))
                return;
        var start = Stopwatch.GetTimestamp();
        // The helpers draw only while the window's context lets them.
        var released = DriverGate.Release();
        lock (_count)
            while (Unfinished(andLater))
                Monitor.Wait(_count);
        if (released)
            DriverGate.Take();
        Waiting.OnNewDraws(start);
    }

    bool Unfinished(bool andLater) => _unfinished > 0 || andLater && _unfinishedLater > 0;

    public void Dispose()
    {
        _waiting.CompleteAdding();
        _ahead.CompleteAdding();
        // Nothing will be drawn any more: those that wait are let go of undrawn, so that closing takes no longer than
        // the draws in hand.
        DropUndrawn();
        // Each finishes what it draws, and unmakes its context, while the window's context lets it.
        var released = DriverGate.Release();
        foreach (var thread in _threads)
            thread.Join();
        if (released)
            DriverGate.Take();
        foreach (var window in _windows)
            SDL_DestroyWindow((SDL_Window*)window);
        _waiting.Dispose();
        _ahead.Dispose();
    }

    /// <summary>A picture of the same size class and sampling, which is all that the compiled programs depend on.</summary>
    /// <param name="clear">Whether it is flagged as showing nothing; unless given, as the picture is.</param>
    public static Texture StandIn(Texture picture, bool? clear = null) =>
        new(BitOperations.IsPow2(picture.Width) ? 4 : 3, BitOperations.IsPow2(picture.Height) ? 4 : 3)
        {
            Filter = picture.Filter,
            Wrap = picture.Wrap,
            Mipmaps = picture is RenderTexture target ? target.Mipmaps ?? false : picture.Mipmaps,
            Premultiplied = true,
            Clear = clear ?? picture.Clear,
        };

    void Serve(SDL_Window* window, SDL_GLContextState* context)
    {
        try
        {
            DriverGate.Take();
            var current = SDL_GL_MakeCurrent(window, context);
            DriverGate.Release();
            if (!current)
                throw new GraphicsUnavailableException(SDL_GetError() ?? "");
            var (rigid, skinned) = (Mesh.Quad(), Mesh.Quad());
            (skinned.BoneWeights, skinned.BindPoses) = (
                [.. skinned.Vertices.Select(_ => new BoneWeight(0))],
                [Matrix4x4.Identity]
            );
            var skin = new ArraySegment<Matrix4x4>([Matrix4x4.Identity]);
            var depthWriter = new Material(Shaders.Unlit);
            var targets = new[] { new RenderTexture(8, 8, multisampled: false), new RenderTexture(8, 8) };
            GlDevice device;
            using (DriverGate.Share())
            {
                device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
                // A context's first draw and first resolve cost it far more than later ones, cached or not: better
                // now, while the game loads, than when a pass waits.
                var first = targets[1];
                device.Begin(new RenderPass(first, first.Area, Matrix4x4.Identity, Matrix4x4.Identity));
                device.Draw(
                    new Geometry
                    {
                        Mesh = skinned,
                        Skin = skin,
                        Pose = Matrix4x4.Identity,
                    },
                    0,
                    depthWriter
                );
                device.Finish(first);
            }
            var batch = new Batch();
            var patience = PatienceAtFirst;
            var queues = new[] { _waiting, _ahead };
            while (true)
            {
                if (BlockingCollection<Rehearsal>.TryTakeFromAny(queues, out var rehearsal, patience) < 0)
                {
                    // Kept open while a new scene comes, however long it has waited.
                    var kept = Volatile.Read(ref _keptUntil) - Stopwatch.GetTimestamp();
                    if (kept <= 0 || _waiting.IsAddingCompleted)
                        break;
                    patience = TimeSpan.FromSeconds((double)kept / Stopwatch.Frequency);
                    continue;
                }
                patience = Patience;
                try
                {
                    using var turn = DriverGate.Share();
                    var target = targets[rehearsal.Multisampled ? 1 : 0];
                    if (rehearsal.Form is { } form)
                    {
                        RehearseForm(device, target, rehearsal.Material, depthWriter, rigid, batch, form);
                        continue;
                    }
                    device.Begin(new RenderPass(target, target.Area, Matrix4x4.Identity, Matrix4x4.Identity));
                    var geometry = rehearsal.Skinned
                        ? new Geometry
                        {
                            Mesh = skinned,
                            Skin = skin,
                            Pose = Matrix4x4.Identity,
                        }
                        : new Geometry { Mesh = rigid, Pose = Matrix4x4.Identity };
                    if (rehearsal.OverDrawnDepth)
                        device.Draw(geometry, 0, depthWriter);
                    if (rehearsal.OutlineOnly)
                        device.DrawOutline(geometry, rehearsal.Material);
                    else
                        device.Draw(geometry, 0, rehearsal.Material);
                    device.Finish(target);
                }
                catch (Exception failure)
                {
                    Log.Warning($"A rehearsal draw failed: {failure.Message}");
                }
                finally
                {
                    if (!rehearsal.Ahead)
                        Finished(rehearsal);
                }
            }
        }
        catch (Exception failure)
        {
            Log.Warning($"Rehearsals are not drawn: {failure.Message}");
        }
        finally
        {
            Leave();
            DriverGate.Take();
            SDL_GL_MakeCurrent(window, null);
            SDL_GL_DestroyContext(context);
            DriverGate.Release();
            FreedMemory.GiveBack();
        }
    }

    /// <summary>
    /// Draws an interface run in one of the forms that the same picture and material can take: masked, clipped to a
    /// mask, or unmasking, with or without smooth edges; over a clear depth and over a drawn one.
    /// </summary>
    static void RehearseForm(
        GlDevice device,
        RenderTexture target,
        Material material,
        Material depthWriter,
        Mesh quad,
        Batch batch,
        (Stencil Mask, bool OnWholePixels) form
    )
    {
        batch.Clear();
        batch.Use(material.MainTexture, material, form.Mask);
        batch.LayOnWholePixels(form.OnWholePixels);
        batch.AddRect(new Rect(-1, -1, 2, 2), new Rect(0, 0, 1, 1), new Color32(255, 255, 255, 255));
        device.Begin(
            new RenderPass(target, target.Area, Matrix4x4.Identity, Matrix4x4.Identity) { Clear = ClearMode.Color }
        );
        device.Draw(batch, Matrix4x4.Identity);
        device.Draw(new Geometry { Mesh = quad, Pose = Matrix4x4.Identity }, 0, depthWriter);
        device.Draw(batch, Matrix4x4.Identity);
        device.Finish(target);
    }

    /// <summary>Stops a thread's serving. The last to stop lets go of whatever still waits, undrawn.</summary>
    void Leave()
    {
        lock (_count)
        {
            if (--_serving > 0)
                return;
            DropUndrawn();
        }
    }

    /// <summary>Lets go of whatever still waits to be drawn, undrawn.</summary>
    void DropUndrawn()
    {
        lock (_count)
        {
            while (_waiting.TryTake(out var rehearsal))
                Finished(rehearsal);
            while (_ahead.TryTake(out _)) { }
        }
    }

    void Count(in Rehearsal rehearsal)
    {
        if (rehearsal.Later)
            _unfinishedLater++;
        else
            _unfinished++;
    }

    void Finished(in Rehearsal rehearsal)
    {
        lock (_count)
            if ((rehearsal.Later ? --_unfinishedLater : --_unfinished) == 0)
                Monitor.PulseAll(_count);
    }

    readonly record struct Rehearsal(
        bool Skinned,
        Material Material,
        bool Multisampled,
        bool Ahead = false,
        bool Later = false,
        bool OutlineOnly = false,
        bool OverDrawnDepth = false,
        (Stencil Mask, bool OnWholePixels)? Form = null
    );
}
