using Engine.UI;

namespace Game.Toolkit;

/// <summary>Darkens an image to a grey of 0 to 255.</summary>
public static class LMDark
{
    public static void SetImage(Image? image, float value = 150) =>
        image?.Color = new(value / 255, value / 255, value / 255, image.Alpha);

    public static void SetImage(SceneObject? obj, float value = 150) => SetImage(obj?.Get<Image>(), value);
}
