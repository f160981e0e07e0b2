/*
 * Lets a manager such as ChengJiuManager be set up through InitInfo.
 */
namespace Zelmoria.Core;

public interface IGameManager
{
    void InitInfo();
}
