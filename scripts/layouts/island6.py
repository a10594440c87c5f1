#!/usr/bin/env python3
"""Writes the robot city's level layouts 6_1 .. 6_5 into src/Content/StreamingAssets/Layouts.

The city is built of streets: level stretches of road, kerbs that step down, ramps that ease up or down, and gaps
between the blocks with a pit under each. Run it from the repository root; `--check` prints each layout's length and
the health left to a robot that runs into every hazard (stomping only the bots), without writing.
"""
import sys

from layoutfile import PIECES as COMMON, look_id, new_record, q, write_layout

PIECES = dict(COMMON, CityTower=(10, 5300), CityShop=(10, 5301), CityLamp=(10, 5302), TrafficLight=(10, 5303),
              HelperBot=(10, 5304))
LOOKS = ["citymorning", "gearworks", "skyway", "circuit", "neonnight"]

RUN = 6.0                      # the robots' running speed, units a second
GAP = 5.0                      # a pit's width
SHIELD_REACH = 8.0 * RUN       # a shield lasts about eight seconds of running
SPIKE_REST = 6.0               # after a spike the robot blinks this far on, unhurt
TRAP_REST = 5.0 * RUN + 4.0    # after a shot: held, tapped free, then blinking
SAMPLE = 2.0                   # ramps are sampled every two units


def smooth(t):
    """Eases in and out: no kink where a ramp meets the road."""
    return t * t * (3.0 - 2.0 * t)


class Street:
    """One level: its road as one run of points (pits cut it into pieces), the pieces on it, and the hazards met."""

    def __init__(self, key, look, start_x=-40.0):
        self.key = key
        self.look = look
        self.road = [(start_x, 0.0)]
        self.cuts = []
        self.records = []
        self.met = []  # (x, what) in the order the robot meets them: for the health estimate
        self.end_x = None

    # --- the road -----------------------------------------------------------------------------------------------
    @property
    def x(self):
        return self.road[-1][0]

    @property
    def y(self):
        return self.road[-1][1]

    def go(self, length):
        """A level stretch of road."""
        self.road.append((q(self.x + length), self.y))
        return self

    def ramp(self, length, rise):
        """Up (or down, for a negative rise) over the length, easing in and out."""
        x0, y0 = self.x, self.y
        n = max(1, int(round(length / SAMPLE)))
        for i in range(1, n + 1):
            self.road.append((q(x0 + length * i / n), q(y0 + rise * smooth(i / n))))
        return self

    def kerb(self, depth):
        """A sheer step down onto the next block."""
        self.road.append((q(self.x + 0.5), q(self.y - depth)))
        return self

    def bump(self, length, height):
        """A flyover: up and straight down again."""
        return self.ramp(length / 2, height).ramp(length / 2, -height)

    def gap(self):
        """A gap between two blocks at the road's height, its pit under the left edge."""
        x, y = self.x, self.y
        self.cuts.append(len(self.road))
        self.road.append((x + GAP, y))
        self.put("Pit", x, y)
        self.met.append((x + 1.0, "pit"))
        return self

    def at(self, x):
        for (x0, y0), (x1, y1) in zip(self.road, self.road[1:]):
            if x0 <= x <= x1:
                return q(y1 if x1 == x0 else y0 + (y1 - y0) * (x - x0) / (x1 - x0))
        raise ValueError("%s: no road at x %s" % (self.key, x))

    # --- pieces -------------------------------------------------------------------------------------------------
    def put(self, name, x, y, z=0.0, **values):
        kind, pid = PIECES[name]
        record = new_record(kind, pid, name, x, y, z)
        for key, v in values.items():
            if key not in record:
                raise KeyError(key)
            record[key] = v if isinstance(v, bool) else q(v)
        self.records.append(record)
        return record

    def on(self, name, x, lift=0.0, **values):
        return self.put(name, x, self.at(x) + lift, **values)

    def row(self, x0, count, spacing=1.25, lift=0.0):
        for i in range(count):
            self.on("Coin", x0 + i * spacing, lift)

    def hop(self, x, top=2.5, count=7):
        """Coins along the curve of a jump over x."""
        mid = (count - 1) / 2.0
        for i in range(count):
            t = (i - mid) / mid
            self.on("Coin", x + (i - mid), 0.25 + top * (1.0 - t * t))

    def spike(self, x, coins=True):
        self.on("GroundSpike", x)
        self.met.append((x - 0.5, "spike"))
        if coins:
            self.hop(x)

    def spikes(self, x, count=2, spacing=3.0):
        """A cluster of spikes: one long jump clears them; a robot that runs on is hurt once."""
        for i in range(count):
            self.spike(x + i * spacing, coins=False)
        self.hop(x + (count - 1) * spacing / 2.0, top=3.0, count=9)

    def turret(self, kind, x, speed=7.0, cooldown=3.0, lead=16.0):
        name = {"bubble": "Turret_Bubble", "electric": "Turret_Electric", "ice": "Turret_Ice"}[kind]
        tx = x - lead
        self.on(name, x, bulletSpeed=speed, shootCooldown=cooldown, triggerX=tx, triggerY=self.at(tx))
        self.met.append((tx + lead * RUN / (RUN + speed), "shot"))

    def shot(self, kind, x, lift=1.0, speed=6.0, lead=12.0):
        """A single shot hanging in the air, sent at the robot once it passes the trigger."""
        tx = x - lead
        self.on("ShowBullet", x, lift, bulletSpeed=speed, triggerX=tx, triggerY=self.at(tx),
                useBubble=kind == "bubble", useElec=kind == "electric", useFrozen=kind == "ice")
        self.met.append((tx + lead * RUN / (RUN + speed), "shot"))

    def bot(self, x, speed=2.5):
        self.on("Enemy_Bug", x, moveSpeedX=speed, animScale=1.0)

    def heal(self, x, lift=0.0):
        self.on("Heal", x, lift)
        self.met.append((x, "heal"))

    def shield(self, x, lift=0.0):
        self.on("Shield", x, lift)
        self.met.append((x, "shield"))

    def crates(self, name, x, count, spacing=1.25):
        for i in range(count):
            self.on(name, x + i * spacing)

    def slant_spring(self, x):
        self.on("SlantSpring", x, addForce=24.0)

    def vertical_spring(self, x):
        self.on("VerticalSpring", x, addForce=22.0, verticalSpeedLimit=22.0, targetVelocity=22.0,
                verticalVelocityDuration=0.75, horizontalVelocityDuration=0.75)

    def ledge(self, x, above, half=3.0, coins=True):
        """A platform `above` the road at x; a robot running beneath it must pass under its band."""
        y = q(self.at(x) + above)
        highest = max(self.at(x + d / 4.0) for d in range(int((-half - 1) * 4), int((half + 1) * 4) + 1))
        if y - 0.55 < highest + 2.05:
            raise ValueError("%s: the ledge at x %s is too low over the road" % (self.key, x))
        record = self.terrain("Platform_", x, y)
        record["pathPoints"] = [-half, 0.0, half, 0.0]
        self.records.append(record)
        if coins:
            for i in range(int(half * 2) - 1):
                self.put("Coin", x - half + 1.0 + i, y + 0.5)
        return y

    def scenery(self, xs, kinds=("CityTower", "CityLamp", "CityShop", "TrafficLight", "CityTower", "HelperBot")):
        for i, x in enumerate(xs):
            self.on(kinds[i % len(kinds)], x)

    def terrain(self, prefix, x, y):
        return new_record(10, look_id(6, prefix, LOOKS.index(self.look)), prefix + self.look, x, y)

    # --- the finish and the file --------------------------------------------------------------------------------
    def finish(self, end_x):
        y = self.at(end_x)
        self.on("EndFireWork", end_x - 3.0)
        self.put("PlayerStart", -4.0, 1.5)
        self.put("CameraStart", -9.0, 2.5, z=-13.0)
        self.put("End1", end_x, y)
        self.put("Destination", end_x, y)
        self.put("EndFireWorkPlace", end_x + 2.0, y + 5.0)
        self.put("CameraEnd", end_x + 12.0, y + 2.5)
        self.end_x = end_x
        if self.x < end_x + 40.0:
            raise ValueError("%s: the road must run on past the camera's end" % self.key)
        return self

    def records_in_order(self):
        sky = self.terrain("Sky_", -20.0, 0.0)
        pieces = []
        bounds = [0] + self.cuts + [len(self.road)]
        for a, b in zip(bounds, bounds[1:]):
            ground = self.terrain("Ground_", 0.0, 0.0)
            ground["pathPoints"] = [float(v) for p in self.road[a:b] for v in p]
            pieces.append(ground)
        return [sky] + pieces + self.records

    def health(self):
        """(at the end, lowest on the way) for a robot that meets every hazard but stomps the bots."""
        hp, lowest, shielded_to, resting_to = 3, 3, -1.0, -1.0
        for x, what in sorted(self.met):
            if what == "shield":
                shielded_to = x + SHIELD_REACH
            elif what == "heal":
                hp = min(3, hp + 1) if hp > 0 else 0
            elif what == "pit":
                hp -= 1
            elif x > shielded_to and x > resting_to:
                hp -= 1
                resting_to = x + (SPIKE_REST if what == "spike" else TRAP_REST)
            lowest = min(lowest, hp)
        return hp, lowest


def main_street():
    """Main Street in the morning: flyovers, kerbs down onto lower blocks, three gaps and the first two turrets."""
    s = Street("6_1", "citymorning")
    s.go(60)             # 20
    s.bump(24, 2.0)      # 44
    s.go(22)             # 66
    s.gap()              # 71
    s.go(29)             # 100
    s.ramp(16, 2.5)      # 116, up to 2.5
    s.go(30)             # 146
    s.kerb(1.5)          # 146.5, down to 1
    s.go(33.5)           # 180
    s.gap()              # 185
    s.go(35)             # 220
    s.ramp(20, -1.0)     # 240, down to 0
    s.go(36)             # 276
    s.bump(30, 3.0)      # 306
    s.go(30)             # 336
    s.ramp(18, 2.0)      # 354, up to 2
    s.go(26)             # 380
    s.gap()              # 385
    s.go(25)             # 410
    s.kerb(2.0)          # 410.5, down to 0
    s.go(39.5)           # 450
    s.bump(24, 2.0)      # 474
    s.go(26)             # 500
    s.ramp(16, 1.5)      # 516, up to 1.5
    s.go(104)            # 620

    s.row(4, 6)
    s.on("Stone", 14)
    s.shield(24)
    s.spike(36)
    s.hop(32, top=3.5)
    s.bot(56)
    s.row(74, 6)
    s.on("ConeBarrel", 84)
    s.heal(92)
    s.turret("electric", 132)
    s.row(118, 8, lift=0.5)
    s.put("CameraLookDown", 142.0, 5.0)
    s.heal(152)
    s.bot(162)
    s.spike(172)
    s.row(190, 6)
    s.heal(198)
    s.on("Magnet", 206)
    s.row(209, 12, spacing=1.5)
    s.on("SpeedDoor", 246, 0.5)
    s.row(252, 10, spacing=1.5, lift=0.5)
    s.crates("IceBlock", 268, 3)
    s.shot("ice", 300)
    s.heal(318)
    s.on("Duck", 326)
    s.shield(340)
    s.spikes(356, 2)
    s.turret("bubble", 372)
    s.row(390, 6)
    s.heal(398)
    s.ledge(404, 2.75)
    s.put("CameraLookDown", 406.0, 4.0)
    s.bot(430)
    s.on("Extinguisher", 440)
    s.spike(458)
    s.heal(482)
    s.vertical_spring(490)
    s.row(496, 8, spacing=1.0, lift=4.0)
    s.on("ChangeRoleBox", 524)
    s.bot(536, speed=3.0)
    s.crates("IceBlock", 546, 2)
    s.scenery([-16, 6, 30, 60, 88, 108, 126, 156, 196, 228, 262, 290, 322, 346, 366, 396, 420, 446, 480, 508, 530, 552])
    return s.finish(560)


LEVELS = [main_street]


def main():
    check = "--check" in sys.argv
    for make in LEVELS:
        s = make()
        end, lowest = s.health()
        print(s.key, "end", s.end_x, "records", len(s.records_in_order()), "health at the end", end, "lowest", lowest)
        if lowest < 1:
            raise SystemExit(s.key + ": a robot that meets every hazard would not get through")
        if not check:
            write_layout(s.key, s.records_in_order())


if __name__ == "__main__":
    main()
