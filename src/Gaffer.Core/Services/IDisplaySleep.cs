namespace Gaffer.Services;

public interface IDisplaySleep
{
    /// <summary>The display never dims or sleeps while the game runs.</summary>
    void NeverSleep();

    /// <summary>The display dims and sleeps as the system's settings say.</summary>
    void FollowSystem();
}
