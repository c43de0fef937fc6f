/*
 * Checks when the observable list and dictionary raise Changed, and that both can be read from
 * their JSON form. Each test keeps a running count of events, so an expected total covers every
 * step before it, including those that must stay silent.
 */
namespace Dwellmend.Tests;

public sealed class ObservableCollectionTests
{
    [Fact]
    public void A_list_announces_its_changes_and_those_of_the_amounts_it_holds_until_they_leave()
    {
        var (held, gone) = (new ScientificFloat(1, 3), new ScientificFloat(2, 3));
        // Filled before the handler is attached, so these two additions are not counted.
        var list = new ObservableList<ScientificFloat> { held, gone };
        var changes = 0;
        list.Changed += () => changes++;

        held.Power++;
        Assert.Equal(1, changes);
        Assert.False(list.Remove(ScientificFloat.Zero));
        // Counts as the second change; the increment of the removed amount after it is no longer
        // heard.
        Assert.True(list.Remove(gone));
        gone.Power++;
        // Replacing the entry is the third change. It also lets go of the old amount, so the next
        // increment of held adds nothing.
        list[0] = gone;
        held.Power++;
        Assert.Equal(3, changes);

        list.Clear();
        // Clearing an already empty list still announces a change, which brings the total from 4
        // to 5.
        list.Clear();
        gone.Power++;
        Assert.Equal(5, changes);
    }

    [Fact]
    public void A_dictionary_refuses_a_second_key_silently_and_reads_back_its_pairs()
    {
        var bank = new ObservableDict<string, int> { ["piggy"] = 3 };
        var changes = 0;
        bank.Changed += () => changes++;

        Assert.Throws<ArgumentException>(() => bank.Add("piggy", 4));
        Assert.False(bank.Remove("starter"));
        Assert.Equal(0, changes);
        bank["starter"] = 9;
        Assert.Equal((true, false), (bank.Contains(new("piggy", 3)), bank.Contains(new("piggy", 4))));
        // Copying starts at index 1, so the first slot keeps its default.
        var pairs = new KeyValuePair<string, int>[3];
        bank.CopyTo(pairs, 1);
        Assert.Equal([default, new("piggy", 3), new("starter", 9)], pairs);
        ICollection<KeyValuePair<string, int>> asPairs = bank;
        // Removing a pair needs the value to match as well as the key, so 8 removes nothing while
        // 9 does.
        Assert.False(asPairs.Remove(new("starter", 8)));
        Assert.True(asPairs.Remove(new("starter", 9)));
        Assert.Equal(2, changes);
        bank["starter"] = 9;

        var text = JsonRecord.Write(bank);
        Assert.Equal("""{"_keys":["piggy","starter"],"_values":[3,9]}""", text);
        Assert.Equal<KeyValuePair<string, int>>(bank, JsonRecord.Read<ObservableDict<string, int>>(text));
        Assert.Empty(JsonRecord.Read<ObservableDict<string, int>>(JsonRecord.Write(new ObservableDict<string, int>())));
        Assert.Equal([3, 5, 8], JsonRecord.Read<ObservableList<int>>("""{"_list":[3,5,8]}"""));
    }
}
