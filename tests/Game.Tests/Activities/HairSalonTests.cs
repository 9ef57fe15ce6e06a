using Dev.Playing;
using Engine.Rendering;
using Game.Activities.HairSalon;
using static Dev.Playing.MakeupVisit;

namespace Game.Tests.Activities;

/// <summary>The real hair salon, under a mouse.</summary>
public sealed class HairSalonTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");
    readonly List<(int Coins, int Points)> paid = [];

    static HairSalonRoleControl Salon => SceneObject.FindByType<HairSalonRoleControl>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Entering_she_stands_without_her_finery_in_the_salon_hair()
    {
        Enter();
        Assert.Equal(0.32f, Girl.Transform.LocalPosition.Y, tolerance: 0.001f);
        var hair = Salon.FakeHair!;
        Assert.True(hair.ActiveInHierarchy);
        Assert.NotEmpty(hair.GetAllInChildren<MeshRenderer>());
        Assert.Equal("salon_standby_01", Girl.Animation._CurPlayingClip?.Name);
    }

    void Enter()
    {
        game.Enter("Hairsalon").Wait(1.2f);
        LumoRoot.GetInstance<GenerateStarSingal>().AddListener((coins, points) => paid.Add((coins, points)));
    }
}
