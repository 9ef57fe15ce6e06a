/*
 * Adds two rows that need no game service: each logs a line and reports at once, the first a
 * Success that paints its row green, the second a Failure that paints it red.
 */
using Injection;

namespace Quillon.Debug.TestSuites;

/// <summary>Two rows that show what a pass and a failure look like.</summary>
public sealed class RequestsTestSuite : TestSuite
{
    [AfterInject]
    public void AddTests()
    {
        // The empty description leaves the button's label blank.
        AddTest(
            report =>
            {
                logger.Log("Dummy test");
                report(TestCaseResult.Create(TestCaseResultCode.Success, "Success!"));
            },
            "",
            "",
            null
        );
        AddTest(
            report =>
            {
                logger.Log("Dummy failing test");
                report(TestCaseResult.Create(TestCaseResultCode.Failure, "Failed"));
            },
            "",
            "",
            null
        );
    }
}
