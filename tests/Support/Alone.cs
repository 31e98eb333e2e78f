using Xunit;

namespace Tests;

/// <summary>Tests that weigh the process's memory, and so must not share it with tests running beside them.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
