namespace Dwellmend.Game;

/// <summary>An object that announces when its value changes in place.</summary>
public interface IObservableModel
{
    event Action? PropertyChanged;
}
