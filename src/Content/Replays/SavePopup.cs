using Engine.Particles;
using Game.Battle.Records;

namespace Content.Replays;

/// <summary>
/// The battle's picture as a tilted photograph, and the video camera that it flies into. Nothing else stands beside it
/// that a child could take for a button: the popup closes by itself.
/// </summary>
static class SavePopup
{
    const float Width = 550;
    const float Height = 440;

    [Template(GameDanceVideoSavePopup.TemplatePath)]
    static SceneObject Build() =>
        Kit.Popup<GameDanceVideoSavePopup>(
            GameDanceVideoSavePopup.Key,
            popup =>
                [
                    Kit.Shine(1000),
                    Snapshot.Framed(Width, Height, out popup.m_VideoCaptureImage).At(0, -20).Turned(z: 3),
                    Kit.Icon(Art.Jewel(Glyph.Video, Tone.Teal), 150)
                        .Named("Shows")
                        .At(400, -270)
                        .Bobbing()
                        .Out(out popup.m_VideoObj),
                    Kit.View().Size(Width, Height).At(0, -17).Turned(z: 3).Out(out popup.m_VideoCaptureFlyImage),
                    Kit.Ribbon("txt_show_saved", 560).At(0, 270),
                    // About the photograph's edge, never over the faces in it.
                    Kit.Effect(Effects.Twinkles with { Emitter = Emitters.Frame(new(Width, Height)) })
                        .At(0, -20)
                        .Turned(z: 3),
                    popup.m_Particle = Kit.Effect(Effects.Stars, waits: true),
                ]
        );
}
