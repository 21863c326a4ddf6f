/*
 * Checks the singleton base class and the map that is stored as a list of keys beside a list of
 * values. Both report misuse as a problem, which the tests collect with TakeProblems, and neither
 * throws.
 */
using Tarnis.Extensions;

namespace Tests;

public sealed class SingletonTests : RuntimeTest
{
    [Fact]
    public void ADuplicateRemovesItselfUntilTheFirstIsGone()
    {
        var first = Scene.Add(new Lighthouse());
        var second = Scene.Add(new Lighthouse());
        Assert.Equal(["[Lighthouse] Instance already exist. This one will be destroyed"], TakeProblems());
        // The duplicate component goes, but the object carrying it stays alive, and Instance still
        // points to the first.
        Assert.Equal((first, false, true), (Lighthouse.Instance, second.IsAlive, second.Object.IsAlive));

        first.Object.Destroy();
        Assert.Same(Scene.Add(new Lighthouse()), Lighthouse.Instance);
    }

    [Fact]
    public void AMapIsStoredAsTwoListsAndUnequalListsAreRefused()
    {
        const string Stored = """{"Items":[{"_keys":["a","b"],"_values":[1,2]}]}""";
        SerializableDictionary<string, int> Read(string json) => JsonExtensions.FromJson<SerializableDictionary<string, int>>(json)[0];
        var map = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        Assert.Equal(Stored, JsonExtensions.ToJson([map]));
        Assert.Equal(map, Read(Stored));

        // Two keys against one value: the map is left empty instead of being filled with the one
        // complete pair.
        Assert.Empty(Read(Stored.Replace("1,2", "1")));
        Assert.StartsWith("there are 2 _keys and 1 _values", Assert.Single(TakeProblems()));
    }

    private sealed class Lighthouse : Singleton<Lighthouse>;
}
