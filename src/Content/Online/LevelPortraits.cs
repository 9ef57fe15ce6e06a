using Engine.Rendering;
using Engine.UI;
using Quillon.Online.Views;

namespace Content.Online;

/// <summary>
/// The least map that shows where friends are: a row of steps, one for each level someone has reached, in order, each
/// with its pictures side by side above a star that carries the level.
/// </summary>
public sealed class LevelPortraits : Component, IMapImagesDisplayer
{
    public const float PortraitSize = 110;
    const float Gap = 12;

    readonly SortedDictionary<int, SceneObject> _steps = [];

    /// <summary>How many pictures stand on each level.</summary>
    public IReadOnlyDictionary<int, int> Pictures =>
        _steps.ToDictionary(step => step.Key, step => step.Value.Transform.Find("Faces")!.ChildCount);

    public void DisplayImageForLevel(int level, Texture image)
    {
        if (level < 1)
            return;
        if (!_steps.TryGetValue(level, out var step))
            SceneObject.Holding(_steps[level] = step = Step(level));
        var faces = step.Transform.Find("Faces")!.SceneObject;
        faces.Holding(Kit.Portrait(out var face, PortraitSize).Named("Picture"));
        face.Sprite = Sprite.FromTexture(image);
        Arrange();
    }

    static SceneObject Step(int level) =>
        Kit.Group(
            $"Level {level}",
            Kit.Group("Faces").At(0, 40),
            Kit.Icon(Art.Star, 76)
                .Named("Level")
                .At(0, -46)
                .Holding(Kit.Caption($"{level}", 30, Tone.Gold).Fill(10, 10, 22, 14))
        );

    void Arrange()
    {
        var widths = _steps.Values.Select(step => Math.Max(1, Faces(step).ChildCount) * (PortraitSize + Gap)).ToList();
        var x = -widths.Sum() / 2;
        foreach (var (step, width) in _steps.Values.Zip(widths))
        {
            step.At(x + width / 2, 0);
            var faces = Faces(step);
            for (var i = 0; i < faces.ChildCount; i++)
                faces.GetChild(i).SceneObject.At((i - (faces.ChildCount - 1) / 2f) * (PortraitSize + Gap), 0);
            x += width;
        }
    }

    static Transform Faces(SceneObject step) => step.Transform.Find("Faces")!;
}
