/*
 * Measures how long LevelSearch takes to find a first solution, over a fixed set of generated
 * levels. Deal builds the levels before timing starts; FirstSolution then takes them in turn
 * through the m_Next counter, one per call. The nested config runs one call per iteration, so each
 * timing belongs to one level, and adds median, 99th percentile and maximum columns.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Kavro.Puzzle.Levels;
using Kavro.Puzzle.Solver;
using Perfolizer.Mathematics.OutlierDetection;

namespace Kavro.Bench;

/// <summary>
/// The wait for a hint on the largest ordinary board. Each iteration solves the next of seeds 0 to 999, so the
/// percentiles are taken over levels. The 99th should stay under 25 ms.
/// </summary>
[Config(typeof(OneLevelPerIteration))]
public class SolverBenchmarks
{
    private const int SeedCount = 1000;

    private LevelData[] m_Levels = [];
    /// <summary>
    /// Not reset between warm-up and measurement: 1,000 calls in a row meet each seed once wherever
    /// they start, as index 1000 wraps to 0.
    /// </summary>
    private int m_Next;

    [GlobalSetup]
    public void Deal() =>
        m_Levels = [.. Enumerable.Range(0, SeedCount).Select(seed => LevelGenerator.SimpleGenerateValidLevel(seed, 12, 2))];

    [Benchmark]
    public Solution FirstSolution() =>
        new LevelSearch(m_Levels[m_Next++ % SeedCount], 4, new SearchLimits(3), isStopOnFirstResult: true, TimeProvider.System)
            .Run();

    private sealed class OneLevelPerIteration : ManualConfig
    {
        public OneLevelPerIteration()
        {
            // The slow levels are the point, so none is dropped as an outlier.
            AddJob(Job.Default
                .WithStrategy(RunStrategy.Monitoring)
                .WithWarmupCount(SeedCount)
                .WithIterationCount(SeedCount)
                .WithOutlierMode(OutlierMode.DontRemove));
            AddColumn(StatisticColumn.Median, new Percentile99Column(), StatisticColumn.Max);
        }
    }

    private sealed class Percentile99Column : IColumn
    {
        public string Id => ColumnName;
        public string ColumnName => "P99";
        public string Legend => "The time within which 99 of 100 levels are solved";
        public bool AlwaysShow => true;
        public bool IsNumeric => true;
        public int PriorityInCategory => 0;
        public ColumnCategory Category => ColumnCategory.Statistics;
        public UnitType UnitType => UnitType.Dimensionless;

        /// <summary>
        /// The statistics are in nanoseconds, so 12,500,000 shows as 12.50 ms. Without a report or
        /// results the number is left blank.
        /// </summary>
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
            $"{summary[benchmarkCase]?.ResultStatistics?.Percentiles.Percentile(99) / 1e6:0.00} ms";

        /// <summary>
        /// Ignores the style, so this column stays in milliseconds whatever unit the others use.
        /// </summary>
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) =>
            GetValue(summary, benchmarkCase);

        public bool IsAvailable(Summary summary) => true;

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    }
}
