using Fenwick.Gestures;
using Fenwick.Locks;
using Fenwick.Records;
using Fenwick.Services;
using Quillon.Publishing;
using Quillon.Scenes;

namespace Fenwick.Modules;

/// <summary>The brand's rows of the game context. It sits on the application object.</summary>
public class LumoGameBindings : Component, IGameBindings
{
    public void Bind(GameContext context)
    {
        context.Keep<UpdateRvStatusSignal>();
        context.Keep<TapGestureSignal>();
        context.Keep<DragGestureSignal>();
        context.Keep<PinchGestureSignal>();
        context.Keep<SwipeGestureSignal>();
        context.Keep<TwoFingerDragGestureSignal>();
        context.Keep<TwistGestureSignal>();
        context.Keep<EnableFingerGestureSignal>();
        context.Keep<DownEventSignal>();
        context.Keep<UpEventSignal>();
        context.Keep<RequestGeneralLocalNotificationSignal>();
        context.Keep<LumoGlobalRecordModel>();

        // These take the place of the main context's own commands.
        var commands = context.Main.Commands;
        commands.Bind<FirstSceneLoadedSignal>().To<FirstSceneLoadedCommand>().To<LumoSessionStartCommand>().Once();
        commands.Bind<VexaSessionStartSignal>().To<LumoSessionStartCommand>();
    }
}
