/*
 * Checks that WorkCrew.Run gets each item of a shared job done exactly once, and that a failing
 * part or a run nested inside a part does not upset it. Run calls DoPart on a small ISharedWork
 * class. Tally asks Slice for its range and raises one counter per item, so the tests read the
 * outcome from the counters.
 */
namespace Grimhaul.Tests.Engine;

public sealed class WorkCrewTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void EveryItemIsDoneOnceInEachOfManyRuns(int parts, bool roused)
    {
        var work = new Tally(1000);
        if (roused)
            WorkCrew.Rouse();
        try
        {
            for (int run = 0; run < 20_000; run++)
                WorkCrew.Run(work, parts);
        }
        finally
        {
            WorkCrew.Rest();
        }
        Assert.All(work.Counts, count => Assert.Equal(20_000, count));
    }

    [Fact]
    public void SlicesCoverEveryItemInOrderWithoutOverlap()
    {
        foreach (int count in new[] { 0, 1, 7, 1000 })
        foreach (int parts in new[] { 1, 3, 4 })
        {
            int next = 0;
            // With one item and three parts, two slices must be empty (start equals end), since
            // next may climb just from 0 to 1.
            for (int part = 0; part < parts; part++)
            {
                var (start, end) = WorkCrew.Slice(count, part, parts);
                Assert.Equal(next, start);
                Assert.True(end >= start);
                next = end;
            }
            Assert.Equal(count, next);
        }
    }

    [Fact]
    public void AFailingPartReachesTheCallerAndTheCrewWorksOn()
    {
        var failing = new Failing();
        // Parts count from 0, so part 2 is the last of three. Assert.Throws wants this exact type,
        // so the exception must arrive unwrapped.
        var error = Assert.Throws<InvalidOperationException>(() => WorkCrew.Run(failing, 3));
        Assert.Equal("part 2", error.Message);
        var work = new Tally(10);
        WorkCrew.Run(work, 3);
        Assert.All(work.Counts, count => Assert.Equal(1, count));
    }

    [Fact]
    public void WorkSharedOutFromWithinAPartIsDoneThere()
    {
        var inner = new Tally(100);
        WorkCrew.Run(new Nested(inner), 3);
        Assert.All(inner.Counts, count => Assert.Equal(3, count));
    }

    private sealed class Tally(int items) : ISharedWork
    {
        public int[] Counts { get; } = new int[items];

        public void DoPart(int part, int parts)
        {
            var (start, end) = WorkCrew.Slice(Counts.Length, part, parts);
            // The increment is not atomic: exact counts need slices that do not overlap and a Run
            // that returns after its last part.
            for (int index = start; index < end; index++)
                Counts[index]++;
        }
    }

    private sealed class Failing : ISharedWork
    {
        public void DoPart(int part, int parts)
        {
            if (part == 2)
                throw new InvalidOperationException($"part {part}");
        }
    }

    private sealed class Nested(Tally inner) : ISharedWork
    {
        private readonly Lock counting = new();

        // Each part runs the inner work whole; the parts may run at once, so they take turns at its counts.
        public void DoPart(int part, int parts)
        {
            lock (counting)
                WorkCrew.Run(inner, 4);
        }
    }
}
