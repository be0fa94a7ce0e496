namespace Brasslock.Platform;

public enum Reachability { None, Carrier, Local }

/// <summary>The program around the game: adverts, dialogs, vibration, the browser. The game calls its methods by name.</summary>
public interface IHost
{
    /// <summary>Off the device no method is called.</summary>
    bool IsDevice { get; }

    Reachability Reachability { get; }

    /// <summary>The display's turn in quarters, and whether it is now upright (1) or on its side (2).</summary>
    (int Rotation, int Orientation) Display { get; }

    ICameras Cameras { get; }

    /// <summary>Runs a method and returns its answer, which only a question has.</summary>
    bool Call(string method, string? argument);

    /// <summary>An address or switch that the player or publisher has set; empty when it is not.</summary>
    string Setting(string name);

    void OpenAddress(string address);

    void Quit();
}
