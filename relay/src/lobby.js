import { randomInt } from 'node:crypto';
import { Room } from './room.js';

const PASSWORD_DIGITS = 6;

/** Knows who sits in which room. A player is in at most one, and a room ends when anyone leaves it. */
export class Lobby {
  #roomByPlayer = new Map();
  #roomByPassword = new Map();
  #waitingRoomByGameName = new Map();
  #nextRoomId = 1;

  get isEmpty() {
    return this.#roomByPlayer.size + this.#roomByPassword.size + this.#waitingRoomByGameName.size === 0;
  }

  roomOf(player) {
    return this.#roomByPlayer.get(player);
  }

  findRoom({ gameName, password }) {
    const room = this.#roomByPassword.get(password);
    return room?.gameName === gameName ? room : undefined;
  }

  createPasswordRoom(player, request) {
    const room = this.#newRoom({ ...request, password: this.#unusedPassword() });
    this.#roomByPassword.set(room.password, room);
    return this.seat(player, room);
  }

  /** Seats the player opposite whoever waits for the same game, or leaves them waiting. */
  joinRandomRoom(player, request) {
    const waitingRoom = this.#waitingRoomByGameName.get(request.gameName);
    if (waitingRoom) {
      this.#waitingRoomByGameName.delete(request.gameName);
      return this.seat(player, waitingRoom);
    }

    const room = this.#newRoom(request);
    this.#waitingRoomByGameName.set(request.gameName, room);
    return this.seat(player, room);
  }

  seat(player, room) {
    room.members.push(player);
    this.#roomByPlayer.set(player, room);
    return room;
  }

  /** Ends the player's room, if there is one, and returns the members left behind. */
  leave(player) {
    const room = this.roomOf(player);
    if (!room) return [];

    for (const member of room.members) this.#roomByPlayer.delete(member);
    this.#roomByPassword.delete(room.password);
    if (this.#waitingRoomByGameName.get(room.gameName) === room) this.#waitingRoomByGameName.delete(room.gameName);
    return room.members.filter((member) => member !== player);
  }

  #newRoom(request) {
    return new Room({ ...request, id: this.#nextRoomId++ });
  }

  #unusedPassword() {
    for (;;) {
      const password = String(randomInt(10 ** PASSWORD_DIGITS)).padStart(PASSWORD_DIGITS, '0');
      if (!this.#roomByPassword.has(password)) return password;
    }
  }
}
