namespace SecondGear.Game;

/// <summary>A service of the framework's object, started by its controller in the order the services sit on the object.</summary>
public class JyxBasicService : Component
{
    public virtual void InitService() { }
}
