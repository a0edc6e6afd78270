/*
 * Chooses between all input, controllers alone and touch alone, under fixed numbers.
 */
namespace VaredadOrad.InputManagement;

public enum InputMode
{
    Everything = 0,
    ControllerOnly = 1,
    TouchOnly = 2,
}
