/*
 * Shows a suite as a modal card. SetData stores the suite, and once the card has opened a row is
 * built for each test, so the data must arrive before then or the card stays empty. A press goes
 * through OnTestClicked, which checks the preconditions and runs the test, and every outcome ends
 * in HandleTestResult, which paints the row.
 */
using Engine.UI;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Quillon.Debug.TestSuites;

/// <summary>A suite's card: a row for each test, painted by its outcome.</summary>
public class TestSuiteView : BaseModalView, IModalDataReceiver<TestSuite>
{
    public const string RowTemplate = "Debug/TestSuites/DebugTest";

    public static readonly Color Green = new(0, 1, 0, 1);
    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Magenta = new(1, 0, 1, 1);
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);

    public SceneObject layout = null!;
    public Button closeButton = null!;
    TestSuite? _testSuite;

    public void SetData(TestSuite data) => _testSuite = data;

    /// <summary>Adds a row for each test. It clears nothing, so a second call adds a second set.</summary>
    public void LoadTestCaseViews()
    {
        // Subscribed before the rows are built, so the card can still be closed when the template
        // is missing and the loop returns early.
        closeButton.Clicked += CloseModalView;
        foreach (var (index, test) in (_testSuite?.tests ?? []).Index())
        {
            // All rows share one template, so the first miss ends the loop instead of logging the
            // same error for each test.
            if (Assets.Load<Template>(RowTemplate)?.Instantiate() is not { } row)
            {
                Log.Error($"{nameof(TestSuiteView)}: the template {RowTemplate} is missing");
                return;
            }
            // Numbered, since two tests may have the same description, or none.
            row.Name = $"DebugTest{index + 1}";
            // The row takes its place relative to the layout; rotation, depth and scale are then
            // reset, while the template's x and y are kept.
            row.Transform.SetParent(layout.Transform, keepWorld: false);
            row.Transform.LocalEulerAngles = Vector3.Zero;
            row.Transform.LocalPosition = row.Transform.LocalPosition with { Z = 0 };
            row.Transform.LocalScale = Vector3.One;
            var view =
                row.Get<TestCaseView>()
                ?? throw new InvalidOperationException($"{RowTemplate} has no {nameof(TestCaseView)}");
            view.testCase = test;
            // Both captured variables are new in each pass of the loop, so every button keeps its
            // own test and row.
            view.ActButton.Clicked += () => OnTestClicked(test, row);
            if (view.ActButton.GetInChildren<Text>() is { } label)
                label.Value = test.Description;
            view.details.Value = test.Details;
        }
    }

    public void OnTestClicked(TestCase test, SceneObject go)
    {
        var view = go.Get<TestCaseView>()!;
        // Checked in list order, and the first unmet one decides: with neither network nor events,
        // the row shows the network's text and the test does not run.
        foreach (var precondition in test.preconditions)
            if (!precondition.preCondition())
            {
                HandleTestResult(
                    TestCaseResult.Create(TestCaseResultCode.CannotArrange, precondition.notMetDetails),
                    test,
                    view
                );
                return;
            }
        // The callback may fire more than once; each result repaints the row, so the last one
        // stays visible.
        test.Test(result => HandleTestResult(result, test, view));
    }

    public void HandleTestResult(TestCaseResult result, TestCase test, TestCaseView testView)
    {
        // A test may answer after the card is closed and its row destroyed; such a late result is
        // dropped here before the row is touched.
        if (!testView.SceneObject.Exists())
            return;
        if (ColourOf(result.Result) is { } colour)
            testView.resultImage.Color = colour;
        if (!string.IsNullOrEmpty(result.Details))
            testView.details.Value = result.Details;
    }

    /// <summary>
    /// An unlisted code gives null, which leaves the row's colour as it was.
    /// </summary>
    static Color? ColourOf(TestCaseResultCode code) =>
        code switch
        {
            TestCaseResultCode.Success => Green,
            TestCaseResultCode.Failure => Red,
            TestCaseResultCode.CannotArrange => Magenta,
            TestCaseResultCode.Inconclusive => Yellow,
            _ => null,
        };

    protected override void OnModalOpenComplete()
    {
        base.OnModalOpenComplete();
        LoadTestCaseViews();
    }
}

/// <summary>One row of a suite's card.</summary>
public class TestCaseView : MainView
{
    public Button ActButton = null!;
    public Image resultImage = null!;
    public Text details = null!;
    public TestCase? testCase;
}
