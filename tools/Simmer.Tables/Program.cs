/*
 * Builds the tables in memory and writes them only if the audit finds no fault; otherwise exits
 * with 1.
 */
using Simmer.Tables;

var output = AllTables.Build();
if (Audit.Faults(output).ToList() is [_, ..] faults)
{
    faults.ForEach(Console.Error.WriteLine);
    return 1;
}

output.WriteTo(Repository.Resources);
Console.WriteLine($"Wrote {output.Files.Count} files to {Repository.Resources}.");
Console.Write(Forecast.Describe(Variant.All[0]));
return 0;
