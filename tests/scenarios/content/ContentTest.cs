using SecondGear.Game;
using SecondGear.Playtest;

namespace SecondGear.Scenarios.Tests;

/// <summary>A run of the game on a folder of its own with every sheet of the content loaded, for tests that read the tables.</summary>
public abstract class ContentTest : IDisposable
{
    readonly TemporaryFolder m_folder = Playground.Temporary();
    readonly Player m_player;
    protected readonly GameData m_data;

    protected ContentTest()
    {
        m_player = new Player(new PlayOptions { DataFolder = m_folder.Path });
        m_data = GameData.Instance;
        m_data.LoadAllTables();
    }

    public void Dispose()
    {
        m_player.Dispose();
        m_folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
