using Xunit.Sdk;
using Xunit.v3;

// The engine is one set of static state, so only one application can run at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
