/*
 * Builds the nested dictionaries that describe what a transaction gave and cost. The Generate
 * methods for a single product return null and log an error when a name or type is null, and
 * GenerateProductsReceived and GenerateProductsSpent gather such products into one dictionary.
 * Real money is parsed from text by the current culture's rules, which throws on text that is no
 * number, and is then scaled by ConvertCurrency with the currency table among the streaming
 * assets.
 */
using System.Xml.Linq;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Quillon.Publishing.QLPlugins;

/// <summary>Builds the parameters of transaction events.</summary>
public static class QLPAnalyticsHelper
{
    public static Parameters? GenerateItem(int itemAmount, string? itemName, string? itemType) =>
        Product("item", itemAmount, itemName, itemType);

    public static Parameters? GenerateVirtualCurrency(int amount, string? name, string? type) =>
        Product("virtualCurrency", amount, name, type);

    /// <summary>The amount goes out in the currency's minor units.</summary>
    public static Parameters? GenerateRealCurrency(string realCurrencyAmount, string? realCurrencyType) =>
        realCurrencyType is null
            ? Refuse("no realCurrencyType")
            : new()
            {
                ["realCurrencyAmount"] = ConvertCurrency(realCurrencyType, decimal.Parse(realCurrencyAmount)),
                ["realCurrencyType"] = realCurrencyType,
            };

    /// <summary>
    /// Stores the arguments unchecked. The methods above can return null for a refused product, so
    /// their results need a null check before they are passed in.
    /// </summary>
    public static Parameters GenerateProductsReceived(
        Parameters[] items,
        Parameters realCurrency,
        Parameters[] virtualCurrencies
    ) =>
        new()
        {
            ["items"] = items,
            ["realCurrency"] = realCurrency,
            ["virtualCurrencies"] = virtualCurrencies,
        };

    public static Parameters GenerateProductsSpent(
        Parameters[] items,
        Parameters realCurrency,
        Parameters[] virtualCurrencies
    ) => GenerateProductsReceived(items, realCurrency, virtualCurrencies);

    /// <summary>
    /// The kind is both the outer key and the prefix of the inner ones: "item" with 3, "Key" and
    /// "Tool" gives item: { itemAmount: 3, itemName: "Key", itemType: "Tool" }. Null is refused,
    /// but an empty name or type passes.
    /// </summary>
    static Parameters? Product(string kind, int amount, string? name, string? type) =>
        name is null || type is null
            ? Refuse($"no {kind}Name or {kind}Type")
            : new()
            {
                [kind] = new Parameters
                {
                    [kind + "Amount"] = amount,
                    [kind + "Name"] = name,
                    [kind + "Type"] = type,
                },
            };

    static Parameters? Refuse(string error)
    {
        Log.Error(error);
        return null;
    }

    static int ConvertCurrency(string code, decimal value)
    {
        Log.Info("QLPAnalyticsHelper::GetISOValue: ");
        // A missing file counts as an empty table, in which no currency is found, so the amount
        // becomes 0 with a warning.
        var table = QLPUtils.ReadStreamingAssetsFile("iso_4217.xml") ?? "<ISO_4217/>";
        Log.Info($"QLPAnalyticsHelper::GetISOValue: iso4217_file_to_string length={table.Length}");
        // A code can stand in several entries, since countries share currencies; the last entry
        // with a non-empty unit decides.
        var minorUnits = XDocument
            .Parse(table)
            .Descendants("CcyNtry")
            .Where(entry => entry.Element("Ccy")?.Value == code)
            .Select(entry => entry.Element("CcyMnrUnts")?.Value)
            .LastOrDefault(text => !string.IsNullOrEmpty(text));
        if (minorUnits is null)
        {
            Log.Warning($"Failed to find currency for: {code}");
            return 0;
        }
        // With 2 digits, 12.34 becomes 1234. The cast drops any remaining fraction, so 0.999 gives
        // 99, and a product outside the range of int throws OverflowException. A unit that is not
        // a number counts as 0 digits, which leaves the amount in whole units.
        return (int)(value * (decimal)Math.Pow(10, int.TryParse(minorUnits, out var digits) ? digits : 0));
    }
}
