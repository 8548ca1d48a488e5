using System.Collections.Concurrent;
using System.Reflection;

namespace Wardrobia.Baker;

/// <summary>Brings an output folder up to date with a list of jobs, doing only those whose sources changed.</summary>
sealed class Oven(string folder)
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    static readonly string BakerVersion =
        typeof(Oven).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>Lists each finished file with the stamp of what it was made from.</summary>
    string LedgerPath => Path.Combine(folder, "bake.ledger");

    /// <returns>How many files had to be made.</returns>
    public int Bake(IReadOnlyList<Job> jobs)
    {
        Directory.CreateDirectory(folder);
        using var turn = WaitForTurn();

        var ledger = File.Exists(LedgerPath) ? File.ReadLines(LedgerPath).ToHashSet() : [];
        var isFresh = jobs.ToLookup(job => ledger.Contains(Entry(job)) && File.Exists(PathOf(job.Output)));
        RemoveAllBut(jobs);

        // A file is off the ledger while it is being made, so a bake that fails or is killed leaves nothing false behind.
        File.WriteAllLines(LedgerPath, isFresh[true].Select(Entry));
        using var finished = TextWriter.Synchronized(File.AppendText(LedgerPath));
        var faults = new ConcurrentQueue<Exception>();
        var oneAtATime = Partitioner.Create(isFresh[false], EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                Make(job);
                finished.WriteLine(Entry(job));
            }
            catch (Exception fault)
            {
                // Carry on, so that one bake reports every broken drawing.
                faults.Enqueue(fault);
            }
        });
        return faults.IsEmpty ? isFresh[false].Count() : throw new AggregateException(faults);
    }

    static string Entry(Job job) => $"{Job.Hash(BakerVersion + job.Fingerprint)} {job.Output}";

    string PathOf(string output) => Path.GetFullPath(Path.Combine(folder, output));

    void Make(Job job)
    {
        using var made = new MemoryStream();
        job.Write(made);
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(job.Output))!);
        File.WriteAllBytes(PathOf(job.Output), made.ToArray());
    }

    /// <summary>Only sweeps the folders that jobs write to, in case the output folder holds other things too.</summary>
    void RemoveAllBut(IReadOnlyList<Job> jobs)
    {
        var roots = jobs.Select(job => job.Output.Split('/')[0]).Distinct().Select(PathOf);
        var files = roots.Where(Directory.Exists).SelectMany(root => Directory.GetFiles(root, "*", SearchOption.AllDirectories));
        foreach (var stale in files.Except(jobs.Select(job => PathOf(job.Output))))
            File.Delete(stale);
    }

    /// <summary>A parallel build starts several bakers; the system frees the lock however its holder ends.</summary>
    FileStream WaitForTurn()
    {
        var giveUp = DateTime.UtcNow + LongestWait;
        while (true)
        {
            try
            {
                return File.Open(Path.Combine(folder, "bake.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(50);
            }
        }
    }
}
