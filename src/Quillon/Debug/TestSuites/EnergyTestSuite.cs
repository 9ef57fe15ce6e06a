/*
 * Adds two rows to the suite's list, one that spends a unit of energy and one that charges a unit,
 * both through the injected service. AddTests only registers them; the service is called when a
 * row is pressed.
 */
using Injection;
using Quillon.Economy;

namespace Quillon.Debug.TestSuites;

/// <summary>Takes a bolt of energy, and gives one back.</summary>
public sealed class EnergyTestSuite : TestSuite
{
    [Inject]
    public EnergySystemService energySystemService { get; set; } = null!;

    [AfterInject]
    public void AddTests()
    {
        AddTest(
            report =>
            {
                // Success here says that the call returned without throwing; the energy level is
                // not read back.
                energySystemService.ConsumeEnergy(1);
                report(TestCaseResult.Create(TestCaseResultCode.Success, "Success!"));
            },
            "Consume Energy",
            "",
            null
        );
        AddTest(
            report =>
            {
                energySystemService.ChargeEnergy(1, allowOvercharge: false);
                report(TestCaseResult.Create(TestCaseResultCode.Success, "Success!"));
            },
            "Charge Energy",
            "",
            null
        );
    }
}
