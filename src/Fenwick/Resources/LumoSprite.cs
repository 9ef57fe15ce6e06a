using Engine.UI;
using Fenwick.ResourceManagement;

namespace Fenwick.Resources;

/// <summary>Shows a sprite, named by its resource path, in an image. A missing one leaves the image as it is.</summary>
public static class LumoSprite
{
    public static void SetSprite(Image image, string name, bool pNativeSize = false)
    {
        if (ResourceManager.Load<Sprite>(name) is not { } sprite)
        {
            Log.Error($"{name} : not sprite");
            return;
        }
        image.Sprite = sprite;
        if (pNativeSize)
            image.SetNativeSize();
    }

    public static void SetSpriteWithRealPath(Image image, string path, bool pNativeSize = false) =>
        SetSprite(image, path, pNativeSize);
}
