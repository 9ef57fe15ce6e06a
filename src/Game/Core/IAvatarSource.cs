using Engine.UI;

namespace Game.Core;

/// <summary>A scene that has photographed the girl, and lends the pictures to its popups.</summary>
public interface IAvatarSource
{
    /// <summary>The one in the open scene, if any.</summary>
    static IAvatarSource? Current => SceneObject.FindByType<LumoGenericSceneBase>() as IAvatarSource;

    /// <summary>Loads the round picture.</summary>
    void SetAvatarImage(Image? image);

    /// <summary>Loads the large, square picture.</summary>
    void SetBigAvatarImage(Image image);

    /// <summary>Loads the small, round picture.</summary>
    void SetSmallAvatarImage(Image image);
}
