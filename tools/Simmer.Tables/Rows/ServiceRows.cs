/*
 * Builds four small, independent tables from constants, creating new rows whenever a sequence is
 * enumerated.
 */
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The small tables that face the outside: ad networks, cash-out tiers and screens.</summary>
public static class ServiceRows
{
    const int Networks = 3, DiamondsPerUnit = 200;

    static readonly int[] CashGrades = [1, 5, 10, 50, 100, 500];

    /// <summary>The networks take turns.</summary>
    public static IEnumerable<adabroadData> AdRotation() => Enumerable.Range(1, Networks)
        .Select(network => new adabroadData { id = network, sdk = network, banner = network });

    public static IEnumerable<adsdkData> HostNetworks() => [new() { id = 1, sdk = 1 }, new() { id = 2, sdk = 2 }];

    /// <summary>
    /// Ids follow the position in CashGrades, so a grade inserted in the middle renumbers those
    /// after it. The third grade, 10, gets id 3 and price 10 * 200 = 2000.
    /// </summary>
    public static IEnumerable<cashData> CashTiers() => CashGrades
        .Select((grade, index) => new cashData { id = index + 1, grade = grade, price = grade * DiamondsPerUnit });

    public static IEnumerable<fitData> Screens() => [new() { id = 1, fit = "default", height = 1334 }];
}
