/*
 * Compares the generators that the game hands out for a seed with a System.Random of the same
 * seed, over 500 pairs of draws each.
 */
using LumoReversi.Online.Relay;

namespace LumoReversi.Tests.Online.Relay;

public sealed class MemoryRandomTests
{
    // A seeded System.Random is an independent implementation of the same method.
    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    [InlineData(-42)]
    [InlineData(161803399)]
    [InlineData(1999999999)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_seed_gives_the_sequence_of_the_subtractive_method(int seed)
    {
        var shared = new MemoryRandom();
        shared.Initialize(7);
        // A draw from another seed leaves used state behind, which the next Initialize must
        // replace in full.
        shared._Random.Next();

        shared.Initialize(seed);

        SubtractiveRandom[] generators =
            [shared._Random, shared.CreateRandom(MemoryRandom.SeedIndex.Skill), new SeedDefinedRandomFactory().Create(seed)];
        Assert.All(generators, generator =>
        {
            var expected = new Random(seed);
            for (var bound = 0; bound < 500; bound++)
            {
                // A bound of 0 gives 0 but must still use up a number, or the next pair would
                // differ.
                Assert.Equal((expected.Next(), expected.Next(bound)), (generator.Next(), generator.Next(bound)));
            }
        });
    }
}
