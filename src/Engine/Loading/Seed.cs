namespace Engine.Loading { static class Seed { } }
