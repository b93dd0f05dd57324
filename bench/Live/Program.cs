using Kavro.Bench.Live;

// Sets up the scenario that KAVRO_SCENARIO names, then runs the game as it ships, with the same command line.
Scenarios.Install(Environment.GetEnvironmentVariable("KAVRO_SCENARIO"));
return Kavro.Desktop.Program.Run(args);
