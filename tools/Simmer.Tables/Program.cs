using Simmer.Tables;

var output = AllTables.Build();
output.WriteTo(Repository.Resources);
Console.WriteLine($"Wrote {output.Files.Count} files to {Repository.Resources}.");
Console.Write(Forecast.Describe(Variant.All[0]));
