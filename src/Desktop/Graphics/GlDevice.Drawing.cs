using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

public sealed unsafe partial class GlDevice
{
    readonly Dictionary<ProgramKey, GlProgram> _programs = [];
    readonly ConditionalWeakTable<Material, ChosenPrograms> _chosen = new();
    readonly Vector4[] _skinRows = new Vector4[3 * BoneWeight.MaxBones];
    readonly Material _plainUi = new(Shaders.Ui);
    readonly uint _skinBuffer;
    readonly uint _clearTexture;
    ArraySegment<Matrix4x4> _uploadedSkin;
    ArraySegment<Matrix4x4> _placedBones;
    Vector3[] _placed = [];

    // The bones' rows of the skin placed last, as noted once for all the parts of a figure drawn with them.
    ReadOnlyMemory<Vector4> _notedSkin;

    // What draws note of a frame, one after another: the bones' rows of each skin and the corners of each run.
    readonly Noted<Vector4> _notedRows = new();
    readonly Noted<BatchVertex> _notedCorners = new();
    int _frameIndices;
    int _lastFrameIndices;
    bool _flushedInFrame;
    readonly List<Outline> _outlines = [];
    Geometry _outlined;
    Matrix4x4 _outlinedToView;
    readonly HashSet<DrawKind> _rehearsed = [];
    readonly HashSet<DrawKind> _rehearsedAhead = [];
    readonly HashSet<DrawKind> _rehearsedRuns = [];
    readonly HashSet<DrawKind> _rehearsedForLater = [];
    bool _expectingLater;
    bool _waitsForLater;
    GlProgram? _program;
    GlState? _state;

    /// <summary>Where set, draws of new kinds are rehearsed there, side by side, before each pass.</summary>
    internal GlRehearsals? Rehearsals { get; set; }

    /// <summary>Opens the rehearsals' contexts again, once they have closed for want of work.</summary>
    internal Action? ReopenRehearsals { get; set; }

    public void Draw(in Geometry geometry, int subMesh, Material material) =>
        Draw(geometry, subMesh, material, outlineOnly: false);

    /// <summary>Draws only the outline of a mesh's first part, to have its program compiled on its own.</summary>
    internal void DrawOutline(in Geometry geometry, Material material) =>
        Draw(geometry, 0, material, outlineOnly: true);

    void Draw(in Geometry geometry, int subMesh, Material material, bool outlineOnly)
    {
        Hold();
        if (!OutlinesWaitFor(geometry))
            DrawOutlines();
        var mesh = geometry.Mesh;
        var start = 0;
        for (var i = 0; i < subMesh; i++)
            start += mesh.SubMeshes[i].Length;
        var count = mesh.SubMeshes[subMesh].Length;
        if (count == 0)
            return;

        var copy = Find<GlMesh>(mesh) ?? Keep(mesh, new GlMesh(this));
        var placed = PlacesSkin(geometry, material);
        if (geometry.Skin.Count > 0)
            PlaceBones(geometry.Skin, upload: !placed);
        if (placed)
            Place(geometry, copy);
        else if (geometry.Shapes is { } shapes)
        {
            copy.Refresh(mesh);
            (Find<GlShapes>(shapes) ?? Keep(shapes, new GlShapes(this))).Bind(shapes, copy);
        }
        else
            copy.Bind(mesh);
        var features = geometry.Skin.Count > 0 && !placed ? ProgramFeatures.Skinned : ProgramFeatures.None;
        SetScissor(_pass.DrawnArea);

        var toView = placed ? Matrix4x4.Identity : geometry.Pose * _pass.View;
        var surface = GlState.Of(material, geometry.IsMirrored != _pass.InvertCulling);
        var outlined =
            (_pass.Outlines || outlineOnly)
            && material.GetFloat("_OutlineWidth") > 0
            && material.Shader.Values.ContainsKey("_OutlineWidth");
        if (!outlineOnly)
        {
            Use(material, material.MainTexture, features, surface, mipmaps: true).SetPose(toView);
            MeshDraws?.Add(
                new(
                    DrawsMade,
                    _pass.Target,
                    _pass.Target.Multisampled && !_pass.Flat,
                    _pass.Viewport,
                    _pass.DrawnArea,
                    mesh,
                    start,
                    count,
                    geometry.Skin.Count == 0 ? default
                        : _notedSkin.IsEmpty
                            ? _notedSkin = _notedRows.Add(
                                Frame,
                                _skinRows.AsSpan(0, 3 * Math.Min(geometry.Skin.Count, BoneWeight.MaxBones))
                            )
                        : _notedSkin,
                    geometry.Skin.Count > 0 ? _pass.Projection : toView * _pass.Projection,
                    surface.Faces == Faces.Both,
                    surface.Mirrored,
                    _state!.Value.Blend != BlendMode.Opaque,
                    _state.Value.DepthTest,
                    _state.Value.DepthWrite,
                    outlined,
                    material.MainTexture,
                    material.MainTexture?.Mipmaps ?? material.MainTexture is not RenderTexture,
                    _state.Value.SmoothEdges
                )
            );
            DrawTriangles(start, count);
        }

        // The outline is the back of a slightly swollen copy. Drawn second, most of it fails the depth test early.
        if (!outlined)
            return;
        var outline = new Outline(
            start,
            count,
            material,
            features | ProgramFeatures.Outline,
            surface with
            {
                Faces = Faces.Back,
            }
        );
        if (surface.Blend != BlendMode.Opaque || outlineOnly)
        {
            DrawOutlines();
            Draw(outline, toView);
            return;
        }
        // Those of one opaque mesh wait until its last part is drawn, so that the program and the faces change once.
        (_outlined, _outlinedToView) = (geometry, toView);
        _outlines.Add(outline);
    }

    /// <summary>Draws the outlines that wait. Whatever is drawn next, or read, must call it first.</summary>
    void DrawOutlines()
    {
        foreach (var outline in _outlines)
            Draw(outline, _outlinedToView);
        _outlines.Clear();
        _outlined = default;
    }

    bool OutlinesWaitFor(in Geometry geometry) =>
        _outlines.Count > 0
        && ReferenceEquals(geometry.Mesh, _outlined.Mesh)
        && ReferenceEquals(geometry.Shapes, _outlined.Shapes)
        && geometry.Skin == _outlined.Skin
        && geometry.Pose == _outlined.Pose;

    void Draw(in Outline outline, in Matrix4x4 toView)
    {
        OutlineTrianglesDrawn += outline.Count / 3;
        Use(outline.Material, outline.Material.MainTexture, outline.Features, outline.Surface, mipmaps: true)
            .SetPose(toView);
        DrawTriangles(outline.Start, outline.Count);
    }

    public void Draw(Batch batch, in Matrix4x4 pose)
    {
        Hold();
        DrawOutlines();
        (Find<GlBatch>(batch) ?? Keep(batch, new GlBatch(this))).Bind(batch);
        var toView = pose * _pass.View;
        foreach (var run in batch.Runs)
        {
            SetScissor(
                run.Clip is { } clip
                    ? OnScreen(clip, toView * _pass.Projection).Intersect(_pass.DrawnArea)
                    : _pass.DrawnArea
            );
            if (_scissor.IsEmpty)
                continue;
            var (material, picture, features, settings) = FormOf(run);
            if (Rehearsals is { Serving: true })
                RehearseAhead(material, picture);
            Use(material, picture, features, settings, mipmaps: false).SetPose(toView);
            RunDraws?.Add(
                new(
                    DrawsMade,
                    _pass.Target,
                    _pass.Target.Multisampled && !_pass.Flat,
                    _pass.Viewport,
                    _scissor,
                    Corners(batch, run),
                    toView * _pass.Projection,
                    picture,
                    picture?.Mipmaps ?? false,
                    _state!.Value.Blend != BlendMode.Opaque,
                    _state.Value.DepthTest,
                    _state.Value.DepthWrite,
                    _state.Value.Stencil,
                    _state.Value.SmoothEdges
                )
            );
            BatchTrianglesDrawn += run.Count / 3;
            DrawTriangles(run.Start, run.Count);
        }
    }

    ReadOnlyMemory<BatchVertex> Corners(Batch batch, in BatchRun run)
    {
        var indices = batch.Indices.Slice(run.Start, run.Count);
        var vertices = batch.Vertices;
        var corners = _notedCorners.Take(Frame, indices.Length);
        for (var i = 0; i < indices.Length; i++)
            corners[i] = vertices[indices[i]];
        return corners;
    }

    /// <summary>
    /// Holds what the draws of a frame note, one after another, in arrays that are filled again from the start in the
    /// next frame: what was noted holds until then.
    /// </summary>
    sealed class Noted<T>
    {
        T[] _items = [];
        int _count;
        long _frame = -1;

        public ArraySegment<T> Take(long frame, int length)
        {
            if (_frame != frame)
                (_frame, _count) = (frame, 0);
            // Those noted before stay in the array they were noted in.
            if (_count + length > _items.Length)
                (_items, _count) = (new T[2 * (_items.Length + length)], 0);
            _count += length;
            return new ArraySegment<T>(_items, _count - length, length);
        }

        public ArraySegment<T> Add(long frame, ReadOnlySpan<T> items)
        {
            var room = Take(frame, items.Length);
            items.CopyTo(room);
            return room;
        }
    }

    /// <summary>
    /// The material, picture, features and settings that a run of a batch is drawn with. An opaque picture in the plain
    /// interface material, in opaque colours, is drawn without blending, which comes out the same: the software
    /// renderer fills such pixels several times faster.
    /// </summary>
    (Material Material, Texture? Picture, ProgramFeatures Features, GlState Settings) FormOf(in BatchRun run)
    {
        var material = run.Material.OrNull() ?? _plainUi;
        var picture = run.Texture.OrNull() ?? material.MainTexture;
        var settings = GlState.Of(material, mirrored: false, run.Stencil) with
        {
            Faces = Faces.Both,
            SmoothEdges = material.SmoothEdges && !run.OnWholePixels,
        };
        if (
            picture is { Opaque: true }
            && !run.SeeThrough
            && !run.Stencil.Writes
            && material.Shader == Shaders.Ui
            && material.Keywords == ""
        )
            settings = settings with { Blend = BlendMode.Opaque };
        var features = run.Stencil.Writes ? ProgramFeatures.Mask : ProgramFeatures.None;
        return (material, picture, features, settings);
    }

    /// <summary>While set, each part of a mesh that is drawn is noted, as it was posed and projected.</summary>
    public List<MeshDraw>? MeshDraws { get; set; }

    /// <summary>
    /// While set, each run of a batch that is drawn is noted, with its corners and how it was drawn. The corners hold
    /// until the draws of the next frame are noted.
    /// </summary>
    public List<RunDraw>? RunDraws { get; set; }

    /// <summary>While set, each copy of one target's area onto another is noted.</summary>
    public List<CopyDraw>? CopyDraws { get; set; }

    /// <summary>How many draws the device has made, outlines and interface runs among them.</summary>
    public long DrawsMade { get; private set; }

    /// <summary>How many times the draws were handed on to be filled while later ones are placed.</summary>
    public long Flushes { get; private set; }

    /// <summary>How many triangles those draws held.</summary>
    public long TrianglesDrawn { get; private set; }

    /// <summary>How many of them were outlines.</summary>
    public long OutlineTrianglesDrawn { get; private set; }

    /// <summary>How many of them were batches: interfaces, texts, and pictures laid over a whole target.</summary>
    public long BatchTrianglesDrawn { get; private set; }

    void DrawTriangles(int start, int count)
    {
        DrawsMade++;
        TrianglesDrawn += count / 3;
        Gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(start * sizeof(int)));

        // A software renderer fills pixels only after a flush: one flush a frame, half-way through as many indices as the
        // last frame drew, lets it fill the first half while the rest are placed, and spares the wait that each further
        // flush costs. Counted from the frame's start, it falls at the same place in each frame of the same draws.
        _frameIndices += count;
        if (_flushedInFrame || _frameIndices < _lastFrameIndices / 2)
            return;
        _flushedInFrame = true;
        Flushes++;
        Gl.Flush();
    }

    GlProgram Use(Material material, Texture? mainTexture, ProgramFeatures features, GlState settings, bool mipmaps)
    {
        if (mainTexture is not null)
            features |= ProgramFeatures.Textured;
        if (settings.Blend != BlendMode.Opaque)
            features |= ProgramFeatures.Blended;
        if (settings.Faces == Faces.Front)
            features |= ProgramFeatures.FrontOnly;
        var (_, wanted) = ProgramFor(material, features);
        if (_program != wanted)
            Gl.UseProgram((_program = wanted).Id);
        wanted.SetPass(_pass, _passNumber);
        wanted.SetProperties(material);
        wanted.SetPicture(mainTexture);

        for (var unit = 0; unit < wanted.Samplers.Count; unit++)
        {
            var name = wanted.Samplers[unit];
            Gl.ActiveTexture(GLEnum.Texture0 + unit);
            Bind(name == Material.MainTextureName ? mainTexture : material.GetTexture(name), mipmaps);
        }
        settings = Settle(settings);
        var depthOrStencil = settings.DepthTest || settings.DepthWrite || settings.Stencil.Mode != StencilMode.Off;
        if (depthOrStencil && _passTarget!.NeedsDepth(_scissor))
            _state = null;
        if (_state != settings)
        {
            settings.Apply(Gl, _state);
            _state = settings;
        }
        return wanted;
    }

    /// <summary>
    /// The program for a material drawn with the features, and its key, as the material's values stand. What was chosen
    /// is kept with the material until its next change: a material is drawn far more often than it changes, and working
    /// out the key and looking it up costs several look-ups of names each time.
    /// </summary>
    (ProgramKey Key, GlProgram Program) ProgramFor(Material material, ProgramFeatures features)
    {
        var chosen = _chosen.GetOrCreateValue(material);
        if (chosen.Version != material.Version || chosen.LayersChanged)
            chosen.Reset(material);
        for (var i = 0; i < chosen.Count; i++)
            if (chosen.Made[i].Features == features)
                return (chosen.Made[i].Key, chosen.Made[i].Program);
        var key = ProgramKey.For(material, features);
        var program = ProgramFor(key);
        if (chosen.Count == chosen.Made.Length)
            Array.Resize(ref chosen.Made, 2 * chosen.Count);
        chosen.Made[chosen.Count++] = (features, key, program);
        return (key, program);
    }

    GlProgram ProgramFor(in ProgramKey key)
    {
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new GlProgram(Gl, key);
        return program;
    }

    Texture? Picture(GlProgram program, int unit, Material material, Texture? mainTexture) =>
        program.Samplers[unit] is var name && name == Material.MainTextureName
            ? mainTexture
            : material.GetTexture(name);

    /// <summary>Has a stand-in drawn on a helper context if this is the first draw of its kind.</summary>
    public void Expect(RenderTexture target, in Geometry geometry, Material material)
    {
        if (Rehearsals is null)
            return;
        Hold();
        var skinned = geometry.Skin.Count > 0 && !PlacesSkin(geometry, material);
        var mainTexture = material.MainTexture;
        // The winding does not change the compiled programs; whether the back faces are drawn does, and is part of the
        // draw's kind through the program's key.
        var surface = GlState.Of(material, mirrored: false) with
        {
            Faces = Faces.Front,
        };
        var features =
            (skinned ? ProgramFeatures.Skinned : ProgramFeatures.None)
            | (mainTexture is null ? ProgramFeatures.None : ProgramFeatures.Textured)
            | (surface.Blend == BlendMode.Opaque ? ProgramFeatures.None : ProgramFeatures.Blended)
            | (material.TwoSided ? ProgramFeatures.None : ProgramFeatures.FrontOnly);
        var (key, program) = ProgramFor(material, features);
        CopyAhead(program, material, mainTexture, mipmaps: true);
        var pictures = PictureKinds(program, material, mainTexture);
        var outlined = material.GetFloat("_OutlineWidth") > 0 && material.Shader.Values.ContainsKey("_OutlineWidth");
        var kind = new DrawKind(key, surface, outlined, target.Multisampled, pictures);
        if (!IsNew(_rehearsed, kind))
            return;

        // A scene met long after the last finds the contexts closed: its new kinds open them again.
        if (!Rehearsals.Serving)
            ReopenRehearsals?.Invoke();
        var standIn = StandIn(program, material, mainTexture);
        Rehearse(skinned, standIn, target.Multisampled, outlined, ahead: false, _expectingLater);
        // Hair is dyed in play, which wants the program that changes its hue: that is had ready too.
        if ((key.Features & ProgramFeatures.Undyed) != 0)
        {
            var dyed = kind with { Program = key with { Features = key.Features & ~ProgramFeatures.Undyed } };
            if (!_rehearsed.Contains(dyed) && _rehearsedAhead.Add(dyed))
                Rehearse(
                    skinned,
                    new Material(standIn).SetColor("_Hue", Color.Red),
                    target.Multisampled,
                    outlined,
                    ahead: true,
                    later: false
                );
        }
        // A layer over the skin that shows nothing yet is painted on in play, which wants a program that lays it: each
        // such program is had ready too.
        var paintable = Paintable(material) & key.Features;
        for (var painted = paintable; painted != 0; painted = (painted - 1) & paintable)
        {
            var layered = kind with { Program = key with { Features = key.Features & ~painted } };
            if (_rehearsed.Contains(layered) || !_rehearsedAhead.Add(layered))
                continue;
            var withPaint = new Material(standIn);
            foreach (var (layer, name) in LayerNames)
                if ((painted & layer) != 0 && material.GetTexture(name) is { } picture)
                    withPaint.SetTexture(name, GlRehearsals.StandIn(picture, clear: false));
            Rehearse(skinned, withPaint, target.Multisampled, outlined, ahead: true, later: false);
        }
        // What one scene draws with a skin another often draws still, without one, or the other way round: the same
        // clothes and faces, with the same pictures. Nothing waits for that form. A skin placed here is drawn by the
        // program of the still form anyway.
        if (!Dissolves(material))
            return;
        var other = kind with { Program = key with { Features = key.Features ^ ProgramFeatures.Skinned } };
        if (!_rehearsed.Contains(other) && _rehearsedAhead.Add(other))
            Rehearse(!skinned, standIn, target.Multisampled, outlined, ahead: true, later: false);
    }

    /// <summary>
    /// Has each of a draw's programs compiled on a context of its own, side by side: the outline's apart from the
    /// surface's; and a draw that only tests the depth in both its forms, since the test is left out where the depth is
    /// clear.
    /// </summary>
    void Rehearse(bool skinned, Material standIn, bool multisampled, bool outlined, bool ahead, bool later)
    {
        if (outlined)
        {
            Rehearsals?.Add(skinned, standIn, multisampled, outlineOnly: true, ahead: ahead, later: later);
            standIn = new Material(standIn).SetFloat("_OutlineWidth", 0);
        }
        if (standIn is { DepthTest: true, DepthWrite: false })
        {
            Rehearsals?.Add(skinned, standIn, multisampled, overDrawnDepth: true, ahead: ahead, later: later);
            standIn = new Material(standIn) { DepthTest = false };
        }
        Rehearsals?.Add(skinned, standIn, multisampled, ahead: ahead, later: later);
    }

    public void ExpectLater(bool later) => _expectingLater = later;

    /// <summary>
    /// Answers whether the kind is met for the first time, and notes it as met: for a later pass if one is expected,
    /// or else, if it was met so before, has this pass wait for what was rehearsed for it.
    /// </summary>
    bool IsNew(HashSet<DrawKind> met, in DrawKind kind)
    {
        if (!met.Add(kind))
        {
            WaitIfLater(kind);
            return false;
        }
        if (_expectingLater)
            _rehearsedForLater.Add(kind);
        return true;
    }

    /// <summary>
    /// Has the next pass wait for the rehearsals asked for a later one, once that pass draws a kind that was
    /// rehearsed so: it is that later pass.
    /// </summary>
    void WaitIfLater(in DrawKind kind)
    {
        if (!_expectingLater && _rehearsedForLater.Count > 0 && _rehearsedForLater.Remove(kind))
            _waitsForLater = true;
    }

    /// <summary>
    /// Opens as many helper contexts again as have closed, and keeps them open while the curtain falls and the scene
    /// loads, so that all are ready by the scene's first frame.
    /// </summary>
    public void ExpectNewScene()
    {
        if (Rehearsals is null)
            return;
        ReopenRehearsals?.Invoke();
        Rehearsals.KeepOpen();
    }

    /// <summary>Has a stand-in drawn on a helper context for each run of the batch that is the first of its kind.</summary>
    public void Expect(RenderTexture target, Batch batch)
    {
        if (Rehearsals is null)
            return;
        Hold();
        foreach (var run in batch.Runs)
        {
            var (material, picture, features, settings) = FormOf(run);
            features |=
                (picture is null ? ProgramFeatures.None : ProgramFeatures.Textured)
                | (settings.Blend == BlendMode.Opaque ? ProgramFeatures.None : ProgramFeatures.Blended);
            var (key, program) = ProgramFor(material, features);
            CopyAhead(program, material, picture, mipmaps: false);
            var pictures = PictureKinds(program, material, picture);
            var kind = new DrawKind(key, settings, false, target.Multisampled, pictures);
            if (!IsNew(_rehearsedRuns, kind))
                continue;
            if (Rehearsals is { Serving: false })
                ReopenRehearsals?.Invoke();
            Rehearsals?.AddRun(
                StandIn(program, material, picture),
                run.Stencil,
                run.OnWholePixels,
                target.Multisampled,
                _expectingLater
            );
        }
    }

    /// <summary>
    /// Has the other forms of an interface draw rehearsed, masked or over a drawn depth, the first time that it is
    /// met, since a later scene may draw the same pictures so; nothing waits for them.
    /// </summary>
    void RehearseAhead(Material material, Texture? mainTexture)
    {
        var settings = GlState.Of(material, mirrored: false) with { Faces = Faces.Both };
        var features =
            (mainTexture is null ? ProgramFeatures.None : ProgramFeatures.Textured)
            | (settings.Blend == BlendMode.Opaque ? ProgramFeatures.None : ProgramFeatures.Blended);
        var (key, program) = ProgramFor(material, features);
        var pictures = PictureKinds(program, material, mainTexture);
        var multisampled = _pass.Target.Multisampled && !_pass.Flat;
        if (_rehearsedAhead.Add(new DrawKind(key, settings, false, multisampled, pictures)))
            Rehearsals!.AddAhead(StandIn(program, material, mainTexture), multisampled);
    }

    /// <summary>
    /// Copies the pictures that a draw will sample onto the device before it, as the draw itself would: a scene made
    /// ready behind a cover then shows them in its first frame without first copying them all, with their mipmaps.
    /// </summary>
    void CopyAhead(GlProgram program, Material material, Texture? mainTexture, bool mipmaps)
    {
        for (var unit = 0; unit < program.Samplers.Count; unit++)
            if (Picture(program, unit, material, mainTexture) is { } picture and not RenderTexture)
                if (Find<GlTexture>(picture) is null)
                {
                    Gl.ActiveTexture(GLEnum.Texture0);
                    Bind(picture, mipmaps);
                }
    }

    /// <summary>The kinds of picture that a draw samples, a byte for each of its first eight units.</summary>
    ulong PictureKinds(GlProgram program, Material material, Texture? mainTexture)
    {
        var pictures = 0UL;
        for (var unit = 0; unit < Math.Min(program.Samplers.Count, 8); unit++)
            pictures |= (ulong)KindOf(Picture(program, unit, material, mainTexture)) << (8 * unit);
        return pictures;
    }

    static readonly (ProgramFeatures Layer, string Name)[] LayerNames =
    [
        (ProgramFeatures.FirstLayerClear, "_DetailTex1"),
        (ProgramFeatures.SecondLayerClear, "_DetailTex2"),
    ];

    /// <summary>The layers over a material's skin that can be painted on, each as the feature that leaves it out.</summary>
    static ProgramFeatures Paintable(Material material) =>
        ProgramKey.Layers(material) is var (first, second)
            ? (first is { Clear: false } ? ProgramFeatures.FirstLayerClear : 0)
                | (second is { Clear: false } ? ProgramFeatures.SecondLayerClear : 0)
            : 0;

    /// <summary>A copy of the material that samples pictures of the same kinds as it, but tiny.</summary>
    Material StandIn(GlProgram program, Material material, Texture? mainTexture)
    {
        var standIn = new Material(material);
        for (var unit = 0; unit < program.Samplers.Count; unit++)
            if (Picture(program, unit, material, mainTexture) is { } picture)
                standIn.SetTexture(program.Samplers[unit], GlRehearsals.StandIn(picture));
        // A layer that the program leaves out, as it shows nothing, is not read on the rehearsals' thread either.
        foreach (var (_, name) in LayerNames)
            if (!program.Samplers.Contains(name) && material.GetTexture(name) is { Clear: false } layer)
                standIn.SetTexture(name, GlRehearsals.StandIn(layer, clear: true));
        return standIn;
    }

    /// <summary>What of a picture the compiled programs depend on.</summary>
    static byte KindOf(Texture? picture) =>
        picture is null
            ? (byte)0
            : (byte)(
                1
                | (BitOperations.IsPow2(picture.Width) ? 2 : 0)
                | (BitOperations.IsPow2(picture.Height) ? 4 : 0)
                | (picture.Filter == TextureFilter.Point ? 8 : 0)
                | (picture.Wrap == TextureWrap.Repeat ? 16 : 0)
                | (picture is RenderTexture ? 32 : 0)
                | (
                    picture.Mipmaps switch
                    {
                        null => 0,
                        false => 64,
                        true => 128,
                    }
                )
            );

    void Bind(Texture? texture, bool mipmaps)
    {
        if (texture is RenderTexture target && Find<GlTarget>(target) is { } drawn)
            drawn.Bind(target, target.Mipmaps ?? false);
        else if (texture is null or RenderTexture)
            Gl.BindTexture(GLEnum.Texture2D, _clearTexture);
        else
            (Find<GlTexture>(texture) ?? Picture(texture)).Bind(texture, texture.Mipmaps ?? mipmaps);
    }

    GlTexture Picture(Texture texture)
    {
        var copy = Keep(texture, new GlTexture(this, texture));
        _pictures.Add((new(texture), new(copy)));
        return copy;
    }

    /// <summary>
    /// Whether the draw's skin is placed here, once for the body and its outline, rather than by the vertex program of
    /// each. A dissolving surface reads its vertices as they stand unplaced, and is placed by its program.
    /// </summary>
    static bool PlacesSkin(in Geometry geometry, Material material) => geometry.Skin.Count > 0 && !Dissolves(material);

    static bool Dissolves(Material material) => material.Shader.Keywords.Contains("DISSOLVE", StringComparison.Ordinal);

    /// <summary>Works out the bones' rows in the camera's space, and hands them to the vertex program if asked.</summary>
    void PlaceBones(ArraySegment<Matrix4x4> skin, bool upload)
    {
        if (_placedBones != skin)
        {
            (_placedBones, _notedSkin) = (skin, default);
            _uploadedSkin = default;
            for (var bone = 0; bone < Math.Min(skin.Count, BoneWeight.MaxBones); bone++)
            {
                var rows = Matrix4x4.Transpose(skin[bone] * _pass.View);
                (_skinRows[3 * bone], _skinRows[3 * bone + 1], _skinRows[3 * bone + 2]) = (rows.X, rows.Y, rows.Z);
            }
        }
        if (!upload || _uploadedSkin == skin)
            return;
        _uploadedSkin = skin;
        Gl.BindBufferBase(GLEnum.UniformBuffer, 0, _skinBuffer);
        Gl.BufferData<Vector4>(GLEnum.UniformBuffer, _skinRows, GLEnum.StreamDraw);
    }

    /// <summary>
    /// Binds the mesh's vertices as its skin places them in the camera's space, working them out unless the mesh's
    /// copy holds them for this skin and these shapes already. The sums are those of the vertex program's skinning, in
    /// its order.
    /// </summary>
    void Place(in Geometry geometry, GlMesh copy)
    {
        var shapes = geometry.Shapes;
        var key = (geometry.Skin, shapes, shapes?.Version ?? 0, _passNumber);
        if (copy.PlacedFor == key)
        {
            copy.BindPlaced(geometry.Mesh, []);
            return;
        }
        copy.PlacedFor = key;
        var mesh = geometry.Mesh;
        var vertices = shapes?.Vertices ?? mesh.Vertices;
        var normals = shapes?.Normals ?? mesh.Normals;
        var weights = mesh.BoneWeights;
        if (_placed.Length < 2 * vertices.Length)
            _placed = new Vector3[2 * vertices.Length];
        var rows = _skinRows;
        for (var i = 0; i < vertices.Length; i++)
        {
            var weight = i < weights.Length ? weights[i] : default;
            var (b0, b1, b2, b3) = (
                3 * (byte)weight.Bone0,
                3 * (byte)weight.Bone1,
                3 * (byte)weight.Bone2,
                3 * (byte)weight.Bone3
            );
            var x = rows[b0] * weight.Weight0;
            var y = rows[b0 + 1] * weight.Weight0;
            var z = rows[b0 + 2] * weight.Weight0;
            if (weight.Weight1 > 0)
                (x, y, z) = (
                    x + rows[b1] * weight.Weight1,
                    y + rows[b1 + 1] * weight.Weight1,
                    z + rows[b1 + 2] * weight.Weight1
                );
            if (weight.Weight2 + weight.Weight3 > 0)
                (x, y, z) = (
                    x + (rows[b2] * weight.Weight2 + rows[b3] * weight.Weight3),
                    y + (rows[b2 + 1] * weight.Weight2 + rows[b3 + 1] * weight.Weight3),
                    z + (rows[b2 + 2] * weight.Weight2 + rows[b3 + 2] * weight.Weight3)
                );
            var position = new Vector4(vertices[i], 1);
            var normal = new Vector4(i < normals.Length ? normals[i] : Vector3.UnitY, 0);
            _placed[2 * i] = new Vector3(Vector4.Dot(position, x), Vector4.Dot(position, y), Vector4.Dot(position, z));
            _placed[2 * i + 1] = new Vector3(Vector4.Dot(normal, x), Vector4.Dot(normal, y), Vector4.Dot(normal, z));
        }
        copy.BindPlaced(mesh, _placed.AsSpan(0, 2 * vertices.Length));
    }

    void SetScissor(PixelArea area)
    {
        if (_scissor == area)
            return;
        _scissor = area;
        Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    PixelArea OnScreen(Rect clip, in Matrix4x4 toClipSpace)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Vector4.Transform(
                new Vector2(clip.X + corner % 2 * clip.Width, clip.Y + corner / 2 * clip.Height),
                toClipSpace
            );
            var projected = Vector2.Clamp(point.AsVector2() / point.W, -Vector2.One, Vector2.One);
            (min, max) = (Vector2.Min(min, projected), Vector2.Max(max, projected));
        }
        var view = _pass.Viewport;
        var half = new Vector2(view.Width, view.Height) / 2;
        var (start, size) = ((min + Vector2.One) * half, (max - min) * half);
        return PixelArea.Round(new Rect(view.X + start.X, view.Y + start.Y, size.X, size.Y));
    }

    /// <summary>
    /// A part of a mesh as drawn: after how many draws, on what, in what viewport and on which of its pixels, its
    /// indices, and either its bones' rows to the camera's space with the camera's projection, or its whole way to the
    /// clip space; with how its faces were culled, how it was blended and met the depth, whether it was outlined, and
    /// the picture it sampled, with its smaller copies or not. Drawn with samples, unless the target has none or the
    /// pass drew flat on it; smoothed, where it has them, unless its material asks for hard edges.
    /// </summary>
    public readonly record struct MeshDraw(
        long Order,
        RenderTexture Target,
        bool WithSamples,
        PixelArea Viewport,
        PixelArea DrawnArea,
        Mesh Mesh,
        int Start,
        int Count,
        ReadOnlyMemory<Vector4> Skin,
        Matrix4x4 ToClip,
        bool TwoSided,
        bool Mirrored,
        bool Blended,
        bool DepthTest,
        bool DepthWrite,
        bool Outlined,
        Texture? Picture,
        bool Mipmapped,
        bool Smoothed
    );

    /// <summary>
    /// A run of a batch as drawn: after how many draws, on what, in what viewport and on which of its pixels, its
    /// corners in the order of its triangles, their way to the clip space, the picture it sampled, how it was blended
    /// and met the depth, how it met the masks drawn before it or drew one itself, and whether the samples smoothed its
    /// edges: not those of a run that lies on whole pixels.
    /// </summary>
    public readonly record struct RunDraw(
        long Order,
        RenderTexture Target,
        bool WithSamples,
        PixelArea Viewport,
        PixelArea DrawnArea,
        ReadOnlyMemory<BatchVertex> Corners,
        Matrix4x4 ToClip,
        Texture? Picture,
        bool Mipmapped,
        bool Blended,
        bool DepthTest,
        bool DepthWrite,
        Stencil Stencil,
        bool Smoothed
    );

    /// <summary>A copy of an area of a target, its colours, depth and stencil, onto another, after so many draws.</summary>
    public readonly record struct CopyDraw(long Order, RenderTexture From, RenderTexture To, PixelArea Area);

    readonly record struct DrawKind(
        ProgramKey Program,
        GlState Surface,
        bool Outlined,
        bool Multisampled,
        ulong Pictures
    );

    readonly record struct Outline(int Start, int Count, Material Material, ProgramFeatures Features, GlState Surface);

    /// <summary>
    /// The programs chosen for a material at one version of it and of the layers over its skin, by the features they
    /// were chosen for.
    /// </summary>
    sealed class ChosenPrograms
    {
        public int Version = -1;
        public int Count;
        Texture? _first;
        Texture? _second;
        int _firstVersion;
        int _secondVersion;

        /// <summary>A layer painted on or wiped may change what the programs leave out.</summary>
        public bool LayersChanged =>
            (_first is not null && _first.Version != _firstVersion)
            || (_second is not null && _second.Version != _secondVersion);

        public void Reset(Material material)
        {
            (Version, Count) = (material.Version, 0);
            (_first, _second) = ProgramKey.Layers(material) ?? default;
            (_firstVersion, _secondVersion) = (_first?.Version ?? 0, _second?.Version ?? 0);
        }

        public (ProgramFeatures Features, ProgramKey Key, GlProgram Program)[] Made = new (
            ProgramFeatures,
            ProgramKey,
            GlProgram
        )[2];
    }
}
