namespace Curbside.Playtest.Playing.Planning;

/// <summary>The chain that coins pass along. Its weakest link sets the income.</summary>
enum Link { Trucks, Collector, Bank }
