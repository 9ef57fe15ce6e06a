using Quillon.Debug.TestSuites;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    /// <summary>Each press of a suite's button in the debug panel builds a new suite, with new cases.</summary>
    void BindDebug()
    {
        Binder.Bind<TestCase>();
        Binder.Bind<PublishingTestSuite>();
        Binder.Bind<SocialTestSuite>();
        Binder.Bind<RequestsTestSuite>();
        Binder.Bind<TeamsTestSuite>();
        Binder.Bind<EventsTestSuite>();
        Binder.Bind<EnergyTestSuite>();
    }
}
