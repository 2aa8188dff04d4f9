namespace Zorvane.TestHost;

/// <summary>Lets a test with several games say which one the static members mean.</summary>
public static class ClientAccess
{
    extension(TestGame game)
    {
        public T Read<T>(Func<T> read)
        {
            game.Application.MakeCurrent();
            return read();
        }

        public TestGame Do(Action act)
        {
            game.Application.MakeCurrent();
            act();
            return game;
        }
    }
}
