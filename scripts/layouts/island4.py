#!/usr/bin/env python3
"""Writes the volcano island's level layouts 4_1 .. 4_5 into src/Content/StreamingAssets/Layouts.

The shared layout builder (layoutfile.Layout) does the ground, the pieces, the sea, the finish's effects and the
health walk; this file gives it the volcano's pieces, looks, fireworks' colours and props, and the five levels. Run
it from the repository root; `--check` prints each layout's length and the health a robot that never jumps (but for
stomping bots) would keep along the way, without writing; `--trace` also prints that walk step by step.
"""
from layoutfile import PIECES as COMMON, Layout, main

# Looks count in thousands: island 4 is the fourth island.
PIECES = dict(COMMON, LittleVolcano=(10, 3300), LavaRock=(10, 3301), FireCrystal=(10, 3302), BabyDragon=(10, 3303),
              FarVolcano=(10, 3304))
LOOKS = ["ember", "basalt", "lavafall", "cinder", "magmadusk"]
FIREWORKS = ["#FF4A3C", "#FF9A2E", "#FFD23B", "#FFF3D6", "#FF7FAE"]  # lava red, orange, ember gold, ash white, crystal pink

# How far back the big volcano stands behind the ground.
FAR_DEPTH = 14.0


class Volcano(Layout):
    island = 4
    pieces = PIECES
    looks = LOOKS
    fireworks = FIREWORKS
    prop_kinds = ("LavaRock", "LittleVolcano", "FireCrystal", "LavaRock", "BabyDragon")

    def far_volcano(self, x):
        self.piece("FarVolcano", x, self.height(x), z=FAR_DEPTH)


def level_1():
    """Ember foothills: long warm waves towards the volcano, two pits, the bubble and ice turrets and a bubble shot."""
    l = Volcano("4_1", "ember")
    l.flat(60)          # 20
    l.slope(24, 2.0)    # 44 -> 2
    l.flat(20)          # 64
    l.hill(30, 2.5)     # 94
    l.flat(24)          # 118
    l.pit()             # 123
    l.flat(33)          # 156
    l.slope(20, 2.0)    # 176 -> 4
    l.flat(30)          # 206
    l.slope(24, -3.0)   # 230 -> 1
    l.flat(30)          # 260
    l.pit()             # 265
    l.flat(35)          # 300
    l.hill(30, 3.0)     # 330
    l.flat(26)          # 356
    l.slope(20, 2.0)    # 376 -> 3
    l.flat(34)          # 410
    l.slope(24, -3.0)   # 434 -> 0
    l.flat(20)          # 454
    l.hill(26, 2.0)     # 480
    l.flat(120)         # 600

    l.coins(4, 6)
    l.on("Stone", 14)
    l.shield(24)
    l.spike(34)
    l.coins(48, 6)
    l.bug(60)
    l.arc(79, top=4.0)
    l.blocks(100, 3)
    l.shot(112, "bubble")
    l.coins(126, 5, lift=1.0)
    l.heal(136)
    l.on("ConeBarrel", 146)
    l.heal(150)
    l.spike(164)
    l.on("Magnet", 184)
    l.coins(186, 12, gap=1.5)
    l.heal(210)
    l.turret(244, "bubble")
    l.heal(250)
    l.on("Duck", 252)
    l.heal(272)
    l.heal(284)
    l.bug(286, speed=2.5)
    l.shield(296)
    l.spike(306)
    l.door(338)
    l.coins(344, 10, gap=1.5, lift=0.5)
    l.platform(392, railing=6.0)
    l.coins(389.5, 5, lift=3.5)
    l.turret(400, "ice")
    l.heal(418)
    l.on("Extinguisher", 426)
    l.bug(446)
    l.vertical_spring(460)
    l.coins(466, 8, gap=1.0, lift=4.5)
    l.spike(496)
    l.blocks(506, 3)
    l.on("Stone", 520)
    l.coins(524, 6)
    l.props([-16, 8, 40, 70, 102, 150, 196, 240, 280, 318, 368, 412, 440, 488, 516])
    for x in (30, 190, 360, 530):
        l.far_volcano(x)
    l.finish(540)
    return l


def level_2():
    """The basalt steps: three terraces up, three steps down, two more drops, three pits and the spark turret."""
    l = Volcano("4_2", "basalt")
    l.flat(58)          # 18
    l.slope(16, 2.0)    # 34 -> 2
    l.flat(14)          # 48
    l.slope(16, 2.0)    # 64 -> 4
    l.flat(14)          # 78
    l.slope(16, 2.0)    # 94 -> 6
    l.flat(24)          # 118
    l.drop(1.5)         # 118.5 -> 4.5
    l.flat(11.5)        # 130
    l.drop(1.5)         # 130.5 -> 3
    l.flat(11.5)        # 142
    l.drop(1.5)         # 142.5 -> 1.5
    l.flat(23.5)        # 166
    l.pit()             # 171
    l.flat(29)          # 200
    l.slope(20, 2.5)    # 220 -> 4
    l.flat(30)          # 250
    l.pit()             # 255
    l.flat(25)          # 280
    l.drop(2.0)         # 280.5 -> 2
    l.flat(19.5)        # 300
    l.drop(2.0)         # 300.5 -> 0
    l.flat(29.5)        # 330
    l.slope(18, 2.0)    # 348 -> 2
    l.flat(12)          # 360
    l.slope(18, 2.0)    # 378 -> 4
    l.flat(30)          # 408
    l.pit()             # 413
    l.flat(27)          # 440
    l.slope(24, -4.0)   # 464 -> 0
    l.flat(26)          # 490
    l.hill(28, 2.5)     # 518
    l.flat(120)         # 638

    l.coins(4, 6)
    l.blocks(12, 2)
    l.spike(26)
    l.coins(38, 6)
    l.bug(44)
    l.heal(58)
    l.on("Stone", 70)
    l.shield(84)
    l.spike(100)
    l.coins(104, 10, gap=1.25)
    l.piece("CameraLookDown", 116.0, 7.5)
    l.on("ConeBarrel", 136)
    l.bug(154, speed=2.5)
    l.coins(174, 6)
    l.heal(180)
    l.turret(212, "electric")
    l.on("Duck", 226)
    l.heal(240)
    l.coins(258, 6)
    l.on("Dash", 264)
    l.coins(268, 8, gap=1.5)
    l.piece("CameraLookDown", 278.0, 5.5)
    l.spike(292)
    l.heal(300)
    l.heal(312)
    l.bug(320)
    l.shot(356, "electric")
    l.heal(372)
    l.on("Magnet", 384)
    l.coins(386, 12, gap=1.5)
    l.heal(416)
    l.platform(430, railing=6.0)
    l.coins(427.5, 5, lift=3.5)
    l.on("ChangeRoleBox", 448)
    l.shield(476)
    l.spike(486)
    l.on("Extinguisher", 498)
    l.spike(530)
    l.blocks(540, 3)
    l.heal(545)
    l.shot(566, "ice")
    l.coins(552, 6)
    l.props([-16, 10, 50, 88, 124, 148, 186, 232, 270, 296, 336, 372, 420, 470, 512, 546])
    for x in (60, 240, 420, 580):
        l.far_volcano(x)
    l.finish(580)
    return l


def level_3():
    """The lava falls: down into a hot valley over four pits, a slant spring over the bottom and a climb out."""
    l = Volcano("4_3", "lavafall")
    l.flat(60)          # 20
    l.hill(20, 1.5)     # 40
    l.flat(20)          # 60
    l.slope(24, -3.0)   # 84 -> -3
    l.flat(20)          # 104
    l.pit()             # 109
    l.flat(21)          # 130
    l.drop(2.0)         # 130.5 -> -5
    l.flat(29.5)        # 160
    l.pit()             # 165
    l.flat(25)          # 190
    l.hill(24, 2.0)     # 214
    l.flat(26)          # 240
    l.pit()             # 245
    l.flat(25)          # 270
    l.slope(30, 4.0)    # 300 -> -1
    l.flat(20)          # 320
    l.slope(24, 3.0)    # 344 -> 2
    l.flat(36)          # 380
    l.pit()             # 385
    l.flat(25)          # 410
    l.slope(20, -2.0)   # 430 -> 0
    l.flat(30)          # 460
    l.hill(30, 3.0)     # 490
    l.flat(20)          # 510
    l.slope(20, 2.0)    # 530 -> 2
    l.flat(110)         # 640

    l.coins(4, 6)
    l.on("Stone", 12)
    l.shield(22)
    l.spike(30)
    l.spike(48)
    l.coins(52, 6)
    l.piece("CameraLookDown", 64.0, 1.5)
    l.bug(92)
    l.coins(112, 6)
    l.heal(118)
    l.piece("CameraLookDown", 126.0, -1.5)
    l.turret(150, "ice")
    l.blocks(140, 3)
    l.heal(155)
    l.heal(170)
    l.bug(180, speed=2.5)
    l.on("ConeBarrel", 196)
    l.slant_spring(226)
    l.arc(240, top=6.0, count=9, gap=1.5)
    l.heal(252)
    l.shot(268, "ice")
    l.on("Dash", 278)
    l.coins(282, 8, gap=1.5)
    l.heal(310)
    l.spike(330)
    l.heal(340)
    l.turret(362, "bubble", speed=8.0)
    l.on("Duck", 370)
    l.heal(372)
    l.heal(392)
    l.on("Magnet", 398)
    l.coins(400, 12, gap=1.5)
    l.shield(432)
    l.spike(444)
    l.bug(452)
    l.on("Extinguisher", 470)
    l.heal(500)
    l.door(516)
    l.coins(524, 10, gap=1.5, lift=0.5)
    l.spike(552)
    l.on("ChangeRoleBox", 566)
    l.heal(570)
    l.shot(594, "bubble")
    l.blocks(598, 2)
    l.props([-16, 6, 44, 70, 98, 136, 176, 204, 232, 262, 292, 334, 372, 420, 464, 506, 540, 580])
    for x in (40, 200, 380, 560):
        l.far_volcano(x)
    l.finish(610)
    return l


def level_4():
    """The cinder cone: four climbs to a high plateau with its platforms, then down past three pits and a speed door."""
    l = Volcano("4_4", "cinder")
    l.flat(60)          # 20
    l.hill(24, 2.0)     # 44
    l.flat(16)          # 60
    l.pit()             # 65
    l.flat(25)          # 90
    l.slope(20, 2.0)    # 110 -> 2
    l.flat(14)          # 124
    l.slope(20, 2.0)    # 144 -> 4
    l.flat(14)          # 158
    l.slope(20, 2.0)    # 178 -> 6
    l.flat(14)          # 192
    l.slope(20, 2.0)    # 212 -> 8
    l.flat(50)          # 262
    l.slope(30, -4.0)   # 292 -> 4
    l.flat(20)          # 312
    l.pit()             # 317
    l.flat(23)          # 340
    l.slope(30, -4.0)   # 370 -> 0
    l.flat(30)          # 400
    l.pit()             # 405
    l.flat(25)          # 430
    l.hill(30, 3.0)     # 460
    l.flat(30)          # 490
    l.pit()             # 495
    l.flat(25)          # 520
    l.slope(20, 2.0)    # 540 -> 2
    l.flat(20)          # 560
    l.slope(20, -2.0)   # 580 -> 0
    l.flat(130)         # 710

    l.coins(4, 6)
    l.shield(12)
    l.spike(24)
    l.bug(40)
    l.coins(68, 6)
    l.heal(76)
    l.on("Stone", 84)
    l.shot(118, "electric")
    l.blocks(128, 3)
    l.heal(150)
    l.bug(164, speed=2.5)
    l.spike(184)
    l.heal(196)
    l.piece("CameraTopOff", 214.0, 8.875)
    l.platform(224, 11.625, half=3.0)
    l.coins(222, 5, lift=0.0)
    l.platform(234, 14.0, half=3.0)
    l.coins(232, 5, lift=5.0)
    l.piece("CameraBand", 248.0, 14.0)
    l.on("Magnet", 218)
    l.coins(220, 14, gap=1.5)
    l.turret(258, "electric", speed=8.0)
    l.heal(276)
    l.on("ConeBarrel", 300)
    l.coins(320, 6)
    l.on("Duck", 326)
    l.heal(326)
    l.shield(334)
    l.spike(346)
    l.door(376)
    l.coins(382, 10, gap=1.5, lift=0.5)
    l.turret(420, "ice", speed=8.0)
    l.heal(438)
    l.vertical_spring(446)
    l.coins(452, 8, gap=1.0, lift=5.0)
    l.heal(470)
    l.bug(476, speed=2.5)
    l.heal(500)
    l.on("Dash", 506)
    l.spike(524)
    l.heal(540)
    l.on("ChangeRoleBox", 548)
    l.shot(574, "bubble")
    l.heal(590)
    l.on("Extinguisher", 592)
    l.bug(604)
    l.spike(620)
    l.coins(626, 6)
    l.blocks(636, 2)
    l.props([-16, 8, 50, 80, 100, 132, 168, 200, 240, 270, 304, 330, 360, 390, 436, 466, 512, 552, 590, 630])
    for x in (70, 240, 410, 600):
        l.far_volcano(x)
    l.finish(650)
    return l


def level_5():
    """The crater at dusk: up onto the rim, down into the crater and its pits, up and over again, three turrets."""
    l = Volcano("4_5", "magmadusk")
    l.flat(58)          # 18
    l.hill(24, 2.0)     # 42
    l.flat(18)          # 60
    l.pit()             # 65
    l.flat(21)          # 86
    l.slope(24, 3.0)    # 110 -> 3
    l.flat(16)          # 126
    l.slope(24, 3.0)    # 150 -> 6
    l.flat(20)          # 170
    l.slope(20, -4.0)   # 190 -> 2
    l.flat(16)          # 206
    l.pit()             # 211
    l.flat(19)          # 230
    l.drop(1.5)         # 230.5 -> 0.5
    l.flat(19.5)        # 250
    l.pit()             # 255
    l.flat(21)          # 276
    l.hill(24, 2.0)     # 300
    l.flat(20)          # 320
    l.slope(24, 3.0)    # 344 -> 3.5
    l.flat(16)          # 360
    l.slope(20, 2.5)    # 380 -> 6
    l.flat(24)          # 404
    l.slope(30, -6.0)   # 434 -> 0
    l.flat(26)          # 460
    l.pit()             # 465
    l.flat(25)          # 490
    l.hill(30, 3.0)     # 520
    l.flat(24)          # 544
    l.pit()             # 549
    l.flat(21)          # 570
    l.slope(20, 2.0)    # 590 -> 2
    l.flat(20)          # 610
    l.slope(20, -2.0)   # 630 -> 0
    l.flat(120)         # 750

    l.coins(4, 6)
    l.on("Stone", 10)
    l.shield(16)
    l.spike(26)
    l.bug(48)
    l.spike(56)
    l.coins(68, 6)
    l.heal(76)
    l.on("Dash", 90)
    l.coins(94, 8, gap=1.5)
    l.turret(136, "bubble", speed=8.0, cooldown=2.5)
    l.heal(154)
    l.blocks(158, 3)
    l.piece("CameraLookDown", 172.0, 4.5)
    l.bug(196, speed=2.5)
    l.coins(214, 6)
    l.heal(220)
    l.piece("CameraLookDown", 228.0, 0.5)
    l.shot(244, "electric")
    l.coins(258, 6)
    l.heal(262)
    l.on("ConeBarrel", 266)
    l.heal(272)
    l.bug(282)
    l.spike(290)
    l.on("Magnet", 308)
    l.coins(310, 12, gap=1.5)
    l.heal(318)
    l.turret(356, "ice", speed=8.0, cooldown=2.5)
    l.shield(368)
    l.spike(388)
    l.on("Duck", 396)
    l.door(408)
    l.piece("CameraLookDown", 406.0, 3.5)
    l.coins(414, 10, gap=1.5, lift=0.5)
    l.heal(442)
    l.coins(468, 6)
    l.heal(476)
    l.turret(500, "electric", speed=8.0, cooldown=2.5)
    l.heal(524)
    l.slant_spring(530)
    l.arc(544, top=6.0, count=9, gap=1.5)
    l.heal(556)
    l.on("ChangeRoleBox", 574)
    l.vertical_spring(598)
    l.coins(604, 8, gap=1.0, lift=5.0)
    l.heal(616)
    l.shot(646, "bubble")
    l.spike(660)
    l.bug(668)
    l.on("Extinguisher", 676)
    l.coins(680, 6)
    l.props([-16, 6, 36, 72, 100, 140, 162, 200, 236, 262, 304, 330, 370, 398, 440, 480, 512, 560, 586, 620, 652])
    for x in (40, 160, 300, 470, 640):
        l.far_volcano(x)
    l.finish(690)
    return l


LEVELS = [level_1, level_2, level_3, level_4, level_5]


if __name__ == "__main__":
    main(LEVELS)
