namespace Engine.Rendering;

/// <summary>Where the draws that follow go, and how they are seen and lit.</summary>
public readonly record struct RenderPass(RenderTexture Target, PixelArea Viewport, Matrix4x4 View, Matrix4x4 Projection)
{
    public ClearMode Clear { get; init; }
    public Color Background { get; init; }
    public bool InvertCulling { get; init; }

    /// <summary>Whether surfaces that have an outline are drawn with it.</summary>
    public bool Outlines { get; init; } = true;

    /// <summary>Where set, only these pixels of the viewport are drawn to; the rest keep their picture.</summary>
    public PixelArea? Scissor { get; init; }

    public PixelArea DrawnArea => Scissor is { } scissor ? scissor.Intersect(Viewport) : Viewport;

    /// <summary>
    /// Draws on a multisampled target as on one of one sample a pixel, with a depth and stencil of its own that the
    /// pass clears: for flat things that need no smoothing by samples, which then cost a quarter as much to fill.
    /// What was drawn before is kept.
    /// </summary>
    public bool Flat { get; init; }

    /// <summary>Of length 1, in the camera's space.</summary>
    public Vector3 LightDirection { get; init; }
    public Color LightColor { get; init; }
}

/// <summary>What the engine needs of a graphics card. It draws what it is given, in that order.</summary>
public interface IGraphicsDevice
{
    /// <summary>Hears of a draw of the coming pass before that begins, so as to get ready for several at once.</summary>
    void Expect(RenderTexture target, in Geometry geometry, Material material) { }

    /// <summary>Hears of a batch that the coming pass draws, as of a draw.</summary>
    void Expect(RenderTexture target, Batch batch) { }

    /// <summary>Hears that a scene not shown before is on its way, whose draws may be of kinds not met yet.</summary>
    void ExpectNewScene() { }

    /// <summary>
    /// Hears that the last scene is gone while the screen is covered: a moment to give what was freed back to the
    /// system, however little, since the next scene is built on top of it.
    /// </summary>
    void SceneLetGo() { }

    /// <summary>
    /// Hears that the draws that it hears of from now on, until told otherwise, come only once the screen is
    /// uncovered, some frames later: the passes that come before need not wait for them.
    /// </summary>
    void ExpectLater(bool later) { }

    void Begin(in RenderPass pass);

    void Draw(in Geometry geometry, int subMesh, Material material);

    /// <param name="pose">From the batch's space to the one that the pass's view starts from.</param>
    void Draw(Batch batch, in Matrix4x4 pose);

    /// <summary>
    /// Copies the colours and depths of an area from a target to another of the same size and kind, as a clear of
    /// that area would come before a pass.
    /// </summary>
    void Copy(RenderTexture from, RenderTexture to, PixelArea area);

    /// <summary>
    /// Hears that a material's pictures are still seen, in a picture kept of what was drawn with them, though nothing
    /// draws them now: they are to be kept as those that are drawn are.
    /// </summary>
    void StillShows(Material material) { }

    /// <summary>Fetches a target's picture: bottom row first, colours not multiplied by alpha.</summary>
    void Read(RenderTexture target, Span<Color32> pixels);

    /// <summary>
    /// Makes a target that holds its resolve show all that has been drawn to it so far; other targets show that anyway.
    /// </summary>
    void Resolve(RenderTexture target);

    /// <summary>Waits until everything asked for so far is in the target's picture.</summary>
    void Finish(RenderTexture target);

    /// <summary>The screen's picture of a frame is done: a moment to let go of what nothing has drawn for a while.</summary>
    void EndFrame();
}
