namespace Zelmoria.Engine.Scene;

/// <summary>A node that takes part in the frame loop. The stage collects these when the scene starts.</summary>
public interface IBehaviour
{
    /// <summary>Called once, before the first frame.</summary>
    void Start()
    {
    }

    /// <summary>Called every frame while the node is visible.</summary>
    void Update()
    {
    }

    /// <summary>Called when the application ends.</summary>
    void Quit()
    {
    }
}
