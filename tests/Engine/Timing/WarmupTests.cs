namespace PebbleSort.Engine.Tests.Timing;

public class WarmupTests
{
    [Fact]
    public void CompilingAheadRunsNoCodeNotEvenATypesInitializer()
    {
        var (methods, _) = Warmup.Compile(typeof(WarmupTests).Assembly);

        Assert.True(methods > 0);
        Assert.Equal(0, Witness.Initialized);
    }

    private static class Witness
    {
        public static int Initialized;
    }

    // Only ever compiled: nothing calls it, so its field initializer must never run.
    private static class Sentinel
    {
        private static readonly int Value = ++Witness.Initialized;

        public static int Read() => Value;
    }
}
