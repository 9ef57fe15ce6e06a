using Injection;
using Quillon.Foundation.Logging;

namespace Quillon.Debug.TestSuites;

/// <summary>How a test case ended.</summary>
public enum TestCaseResultCode
{
    Success = 0,
    Failure = 1,
    CannotArrange = 2,
    Inconclusive = 3,
}

/// <summary>An outcome, and a text for the row that shows it; an empty text leaves the row's text as it was.</summary>
public sealed class TestCaseResult
{
    public TestCaseResultCode Result { get; set; }
    public string Details { get; set; } = "";

    public static TestCaseResult Create(TestCaseResultCode result, string details) =>
        new() { Result = result, Details = details ?? "" };

    public static TestCaseResult CreateFromCondition(bool success, string successDetails, string failureDetails) =>
        success
            ? Create(TestCaseResultCode.Success, successDetails)
            : Create(TestCaseResultCode.Failure, failureDetails);
}

/// <summary>A test's work. It reports through the callback at once, later, several times or never.</summary>
public delegate void TestAction(Action<TestCaseResult> report);

/// <summary>Something that must hold before a test can run, and what the row says when it does not.</summary>
public readonly record struct TestPrecondition(Func<bool> preCondition, string notMetDetails)
{
    public static TestPrecondition Create(Func<bool> preCondition, string details) => new(preCondition, details);
}

/// <summary>One row of a suite: a button that runs the test, and a text beneath it.</summary>
public class TestCase
{
    public TestAction Test { get; set; } = _ => { };
    public string Description { get; set; } = "";
    public string Details { get; set; } = "";
    public List<TestPrecondition> preconditions { get; set; } = [];
}

/// <summary>
/// A list of manual tests for a tester on the device. A concrete suite injects its services and adds its tests, in
/// the order they show, from its after-injection method.
/// </summary>
public abstract class TestSuite
{
    [Inject]
    public Injector injector { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    public List<TestCase> tests { get; } = [];

    /// <summary>The precondition's value is taken now: it does not change while the suite stays open.</summary>
    public void AddTest(
        TestAction test,
        string description,
        string details,
        bool isPreconditionMet,
        string preconditionDescription
    ) =>
        AddTest(
            test,
            description,
            details,
            [TestPrecondition.Create(() => isPreconditionMet, preconditionDescription)]
        );

    public void AddTest(TestAction test, string description, string details, List<TestPrecondition>? preconditions)
    {
        var testCase = injector.GetInstance<TestCase>();
        (testCase.Test, testCase.Description, testCase.Details, testCase.preconditions) = (
            test,
            description,
            details,
            preconditions ?? []
        );
        AddTest(testCase);
    }

    public void AddTest(TestCase testCase) => tests.Add(testCase);
}
